namespace Starbloom.Prop;

/// <summary>The props' records and the templates of the props in hand.</summary>
public sealed class PropConf : ConfAsset<PropConf>
{
    public const string ResourceName = "Prop/PropConf";

    public Template shovel = null!;
    public Template glove = null!;
    public Template starlightSwithMachine = null!;

    /// <summary>Position n holds prop number n.</summary>
    public List<PropData> allPropDataList = [];

    public static PropConf Ins => Load(ResourceName, "获取道具配置失败！");
}
