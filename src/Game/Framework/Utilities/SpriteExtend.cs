/*
 * Each setter passes its target through Present, which turns one that does not exist into null, so
 * that the null-conditional assignment is skipped.
 */
namespace Starbloom.Veln;

/// <summary>Setters for images and sprite renderers that do nothing when the target or the picture is missing.</summary>
public static class SpriteExtend
{
    /// <summary>
    /// Without a new sprite the image is given its own again; the right side is evaluated only for
    /// a present image.
    /// </summary>
    public static void SetImageSprite(this Image? image, Sprite? sprite) => Present(image)?.Sprite = sprite ?? image!.Sprite;

    public static void SetImageColor(this Image? image, Color color) => Present(image)?.Color = color;

    public static void SetImageAlpha(this Image? image, float alpha) => Present(image)?.Alpha = alpha;

    public static void SetSrSprite(this SpriteRenderer? sr, Sprite? sprite) => Present(sr)?.Sprite = sprite ?? sr!.Sprite;

    public static void SetSrColor(this SpriteRenderer? sr, Color color) => Present(sr)?.Color = color;

    public static void SetSrAlpha(this SpriteRenderer? sr, float alpha) => Present(sr)?.Alpha = alpha;

    private static T? Present<T>(T? renderer)
        where T : Renderer => renderer.Exists() ? renderer : null;
}
