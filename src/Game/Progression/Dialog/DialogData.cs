namespace Starbloom.Dialog;

/// <summary>One line of a dialog.</summary>
public sealed class DialogData
{
    public const int NoNextLine = -1;

    /// <summary>The stage's index times 1000, plus the line's position from 1.</summary>
    public int dialogIndex;
    public int characterIndex;
    public string dialogDetail = "";
    public int nextDialogIndex = NoNextLine;

    /// <summary>The speaker's side: 1 is left, 2 is right, anything else shows no one.</summary>
    public int dialogPos;
    public string dialogExpressionStr = "";
    public string dialogAnimName = "";
}
