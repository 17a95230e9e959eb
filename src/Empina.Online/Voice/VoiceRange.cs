namespace Empina.Online.Voice;

/// <summary>A voice is full up to the conversational distance, then falls inversely, and ends at the audible one.</summary>
public readonly record struct VoiceRange(float Audible, float Conversational, float FadeIntensity)
{
    public float GainAt(float distance)
    {
        float inverse = Conversational / (Conversational + FadeIntensity * MathF.Max(distance - Conversational, 0));

        // The last tenth of the range fades what the inverse law leaves, so that nobody cuts out.
        return inverse * Scalar.Fraction(Audible, 0.9f * Audible, distance);
    }
}
