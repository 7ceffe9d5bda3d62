namespace Quillmoor.Engine.Audio;

/// <summary>Converts between decibels and the factor that samples are multiplied by.</summary>
public static class Decibels
{
    public const float Silence = -80;

    public static float FromGain(float gain) => gain > 0 ? 20 * MathF.Log10(gain) : Silence;

    public static float ToGain(float decibels) => decibels > Silence ? MathF.Pow(10, decibels / 20) : 0;
}
