namespace Starbloom.Media;

/// <summary>A frequency that slides through its points, written "800>200", evenly to the ear.</summary>
internal sealed class Glide(string text, TextLine line)
{
    private readonly float[] octaves = [.. text.Split('>').Select(point => MathF.Log2(line.ParsePositive(point)))];

    public float At(float progress)
    {
        float place = progress * (octaves.Length - 1);
        int index = (int)place;
        return float.Exp2(float.Lerp(octaves[index], octaves[Math.Min(index + 1, octaves.Length - 1)], place - index));
    }
}
