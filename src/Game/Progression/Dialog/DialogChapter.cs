namespace Starbloom.Dialog;

/// <summary>The lines of a run of stages, kept in a file of their own.</summary>
public sealed class DialogChapter : Asset
{
    public List<DialogData> dialogDataList = [];
}
