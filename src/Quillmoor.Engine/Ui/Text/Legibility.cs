using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>Text stands on a dark ground or inside a dark rim, where a deep green or red is lost. Such colours are drawn paler.</summary>
public static class Legibility
{
    const float LeastBrightness = 150;

    /// <summary>With no channel above this, a colour is an ink for a light ground, such as a gold button's.</summary>
    const int LightestInk = 90;

    public static SKColor Lift(SKColor colour)
    {
        var brightness = 0.299f * colour.Red + 0.587f * colour.Green + 0.114f * colour.Blue;
        if (brightness >= LeastBrightness || Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue)) <= LightestInk)
            return colour;

        var white = (LeastBrightness - brightness) / (255 - brightness);
        return new SKColor(Paler(colour.Red), Paler(colour.Green), Paler(colour.Blue), colour.Alpha);

        byte Paler(byte channel) => (byte)float.Lerp(channel, 255, white);
    }
}
