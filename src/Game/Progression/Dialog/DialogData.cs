namespace Starbloom.Dialog;

/// <summary>One line of a dialog.</summary>
public sealed class DialogData
{
    public const int NoNextLine = -1;
    public const int Left = 1;
    public const int Right = 2;

    private const int LinesPerStage = 1000;

    /// <summary>The stage's index times 1000, plus the line's position from 1.</summary>
    public int dialogIndex;
    public int characterIndex;
    public string dialogDetail = "";
    public int nextDialogIndex = NoNextLine;

    /// <summary>The speaker's side: 1 is left, 2 is right, anything else shows no one.</summary>
    public int dialogPos;
    public string dialogExpressionStr = "";
    public string dialogAnimName = "";

    public bool HasSpeaker => dialogPos is Left or Right;

    /// <summary>The number of the line that a stage opens with, if it has a dialog.</summary>
    public static int OpeningOf(int stageIndex) => (stageIndex * LinesPerStage) + 1;
}
