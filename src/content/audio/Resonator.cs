namespace Crownmarch.Content.Audio;

/// <summary>A filter that lets through a band around one pitch, at full strength in its middle.</summary>
struct Resonator
{
    float low, band, tuning, damping;

    /// <param name="sharpness">About 0.5 for a wide hiss, 10 and more for a whistle.</param>
    public void Tune(float hertz, float sharpness)
    {
        tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz, 20, Sound.SampleRate * 0.45f) / Sound.SampleRate);
        damping = 1 / sharpness;
    }

    public float Pass(float sample)
    {
        float middle = (band + tuning * (sample - low)) / (1 + tuning * (tuning + damping));
        band = 2 * middle - band;
        low += 2 * tuning * middle;
        return middle * damping;
    }
}
