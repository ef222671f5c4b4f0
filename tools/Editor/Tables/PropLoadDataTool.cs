/*
 * Turns each row of the prop table into a PropData, puts the list on the shared PropConf and
 * returns the asset's text with that list rewritten.
 */
using Starbloom.Prop;

namespace Starbloom.Editor;

/// <summary>加载道具数据: fills the prop asset.</summary>
internal static class PropLoadDataTool
{
    public static AssetText LoadData(HeadlessHost host)
    {
        var tsv = new TableFile(host, "tables/props.tsv");
        PropConf conf = PropConf.Ins;
        // The rows are read before the assignment, so one that throws leaves the old list in
        // place.
        conf.allPropDataList = [.. tsv.Rows.Select(row => new PropData
        {
            propIndex = tsv.Table.GetIntVal(row, "PropIndex"),
            propName = tsv.Table.GetStringVal(row, "PropName"),
            propSprite = tsv.Picture(row, "PropSpritePath", PropMgr.Ins.FindSpriteByPath),
            propDesc = tsv.Table.GetStringVal(row, "PropDesc"),
        })];
        return new AssetText(host, conf).WithList(nameof(conf.allPropDataList), conf.allPropDataList);
    }
}
