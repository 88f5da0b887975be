using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Engine.Content;

namespace Engine.Audio;

/// <summary>
/// Keeps synthesised sounds in a folder between runs. Each file is sealed with a hash of its recipe and its samples,
/// so a stale or damaged one is made afresh; a folder that cannot be written, or a disk with little room, is done
/// without.
/// </summary>
public sealed class SoundCache(string folder)
{
    private const int SealLength = SHA256.HashSizeInBytes;

    /// <summary>The sound as 16-bit samples. Any thread may ask.</summary>
    public byte[] Get(Sound sound)
    {
        var path = Path.Combine(folder, sound.Id.Replace('/', '.') + ".pcm");
        try
        {
            var file = File.ReadAllBytes(path);
            if (file.Length > SealLength && file.StartsWith(Seal(sound, file.AsSpan(SealLength))))
                return file[SealLength..];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not cached yet.
        }

        var samples = ToSixteenBits(sound.Synthesise());

        // Where it cannot be kept, the next run makes it again.
        _ = Cache.TryWrite(path, [.. Seal(sound, samples), .. samples]);
        return samples;
    }

    public static byte[] ToSixteenBits(float[] samples) => MemoryMarshal.AsBytes<short>(
        Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue))).ToArray();

    private static byte[] Seal(Sound sound, ReadOnlySpan<byte> samples)
    {
        var synthesiser = typeof(Sound).Module.ModuleVersionId;
        return HMACSHA256.HashData(Encoding.UTF8.GetBytes(synthesiser + Describe(sound)), samples);
    }

    private static string Describe(object? part) => part switch
    {
        Array items => $"[{string.Join(' ', items.Cast<object>().Select(Describe))}]",
        Sound or Track or Layer => Describe(part.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(field => field.IsDefined(typeof(AuthoredAttribute)))
            .Select(field => field.GetValue(part)).ToArray()),
        _ => $"{part}",
    };
}
