/*
 * Holds the reward sprites, null until the asset fills them; reading Instance calls Load with the
 * asset's name and an error text.
 */
namespace Starbloom.Data;

/// <summary>The pictures of rewards.</summary>
public sealed class SpriteConf : ConfAsset<SpriteConf>
{
    public Sprite medalSprite = null!;
    public Sprite silverContractSprite = null!;
    public Sprite goldContractSprite = null!;
    public Sprite starCoinSprite = null!;
    public Sprite challengeNoteSprite = null!;

    public static SpriteConf Instance => Load("图像配置", "加载图像配置有误！");
}
