namespace Starbloom.Editor;

/// <summary>Works out, in a run of its own, what the assets hold when they are in step with their tables.</summary>
internal static class TableFill
{
    /// <exception cref="ContentException">A table is unsound; the message names file, row and cell.</exception>
    public static List<AssetText> Run(ContentStore content)
    {
        using var host = new HeadlessHost(content);

        // Props come first: stages take their icons from them.
        return
        [
            PropLoadDataTool.LoadData(host),
            StageLoadDataTool.LoadData(host),
            TaskLoadData.LoadData(host),
            MailLoadData.LoadMailData(host),
        ];
    }
}
