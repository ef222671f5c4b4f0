namespace Starbloom.Editor;

/// <summary>The tables are sound, and the assets hold what "fill" would write.</summary>
internal sealed class TableCheck : IContentCheck
{
    public void Run(ContentStore content, Problems problems)
    {
        foreach (AssetText asset in TableFill.Run(content))
        {
            problems.AddUnless(!asset.IsChanged, $"{asset.FileName}: out of step with its table; run \"fill\"");
        }
    }
}
