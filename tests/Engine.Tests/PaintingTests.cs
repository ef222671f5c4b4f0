/*
 * Paints two overlapping sprites and reads single pixels to check order, tint, brightness and mask
 * together.
 */
using SkiaSharp;

namespace Starbloom.Engine.Tests;

/// <summary>What ends up in the pixels.</summary>
public sealed class PaintingTests
{
    [Fact]
    public void SpritesAreSortedTintedFlashedAndMasked()
    {
        using var app = new Sandbox(("gun.svg", Sandbox.Gun), ("scene.json", """
            { 'children': {
                'front': { 'SpriteRenderer': { 'sprite': 'gun', 'order': 2, 'color': '#000000', 'brightness': 0.2 },
                           'children': { 'water': { 'at': [0, -0.5], 'SpriteMask': {} } } },
                'back': { 'SpriteRenderer': { 'sprite': 'gun', 'order': 1 } } } }
            """));
        app.Make("scene");
        using SKBitmap picture = Snapshot.OfScreen(960, 960);

        // Black with brightness 0.2 gives 0.2 * 255 = 51. At 490 the mask opens the front sprite
        // to the red one behind, and at 510 neither sprite shows.
        Assert.Equal(new SKColor(51, 51, 51), picture.GetPixel(480, 470));
        Assert.Equal(SKColors.Red, picture.GetPixel(480, 490));
        Assert.Equal(SKColors.Black, picture.GetPixel(480, 510));
    }
}
