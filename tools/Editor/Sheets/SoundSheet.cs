/*
 * Renders each piece and effect to 16-bit stereo samples and writes them out behind a hand-made
 * WAV header.
 */
using System.Runtime.InteropServices;

namespace Starbloom.Editor;

/// <summary>Every piece and effect as a WAV file.</summary>
internal sealed class SoundSheet : ISheet
{
    public string Name => "sounds";

    public int Write(ContentStore content, string folder)
    {
        var renderer = new SoundRenderer(content);
        foreach (string clip in renderer.Pieces.Concat(renderer.Effects))
        {
            short[] samples = renderer.Render(clip);
            WriteWav(Path.Combine(folder, Path.GetFileName(clip) + ".wav"), MemoryMarshal.AsBytes(samples.AsSpan()));
            // Left and right samples alternate in the array, so half its length is the number of
            // frames.
            Console.WriteLine($"{clip} {samples.Length / 2f / Mixer.SampleRate:0.00} s");
        }

        return renderer.Pieces.Count + renderer.Effects.Count;
    }

    private static void WriteWav(string path, ReadOnlySpan<byte> data)
    {
        // The type matters: BinaryWriter writes a short as the two bytes these header fields have,
        // where an int would take four and shift all that follows. A frame is 2 channels of 2
        // bytes.
        const short Pcm = 1, Channels = 2, BytesPerFrame = 4, Bits = 16;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size counts what follows this field: 4 bytes of "WAVE", 24 of the format chunk and 8
        // of the data chunk's header, plus the samples.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
