namespace Starbloom.Dialog;

/// <summary>Someone who speaks in dialogs.</summary>
public sealed class DialogCharacterData
{
    public int characterIndex;
    public string characterName = "";

    /// <summary>The animated figure.</summary>
    public Template characterAnimCtrl = null!;
}
