namespace WinterYard.Content.Synth;

/// <summary>A resonant band-pass filter whose centre may move with every sample.</summary>
struct BandFilter(float sharpness)
{
    float low;
    float band;

    public float Pass(float input, float hertz)
    {
        float tuning = MathF.Tan(MathF.PI * hertz / Wave.Rate);
        float output = (band + tuning * (input - low)) / (1 + tuning * (tuning + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * tuning * output;
        return output / sharpness;
    }
}
