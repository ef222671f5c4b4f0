namespace Starbloom.Battle;

/// <summary>A slot of the chooser: blank, ready to be picked, or out of copies.</summary>
public enum CardInExcelState
{
    空白,
    可选,
    不可选,
}
