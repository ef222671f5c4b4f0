/*
 * Holds obstacle templates one by one and, separately, an array that starts empty; a template put
 * in a named field does not enter the array by itself.
 */
namespace Starbloom.Data;

/// <summary>The templates of obstacles.</summary>
public sealed class ToolConf : ConfAsset<ToolConf>
{
    public Template redPole = null!;
    public Template bluePole = null!;
    public Template blueStarBag = null!;
    public Template redStarBag = null!;
    public Template brainBag = null!;
    public Template juniorBag = null!;

    public Template[] allObstacleArray = [];

    public static ToolConf Instance => Load("工具配置", "加载工具配置有误！");
}
