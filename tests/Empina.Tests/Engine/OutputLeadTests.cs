using Empina.Engine.Audio;

namespace Empina.Tests.Engine;

public sealed class OutputLeadTests
{
    const float Quick = 1 / 60f, Stall = 0.05f, DevicePeriod = 0.01f;

    /// <summary>
    /// Ten seconds of frames of one length with a stall every so many frames, fed to a card that plays on meanwhile: how often it ran
    /// dry, and the lead after them and a quick frame. A stall at a steady interval leaves it dry three times at most, before the
    /// interval has held twice; the lone stall comes a second before the end.
    /// </summary>
    [Theory]
    [InlineData(Quick, 0, 0, 0.04, 0.045)]
    [InlineData(1 / 30f, 0, 0, 0.08, 0.085)]
    [InlineData(Quick, 2, 2, 0.12, 0.125)]
    [InlineData(Quick, 10, 3, 0.08, 0.09)]
    [InlineData(Quick, 120, 3, 0.08, 0.09)]
    [InlineData(Quick, 540, 1, 0.04, 0.045)]
    public void The_lead_outlasts_steady_and_recurring_long_frames_but_not_a_lone_stall(
        float frame, int stallEvery, int mostDry, double shortest, double longest)
    {
        var lead = new OutputLead();
        // The middle of three frames is known after the third.
        float queued = 0;
        for (int first = 0; first < 3; first++)
            queued = lead.After(frame);

        int dry = 0;
        for (int count = 1; count <= 600; count++)
        {
            float length = stallEvery > 0 && count % stallEvery == 0 ? Stall : frame;
            if (queued < length + DevicePeriod)
                dry++;
            queued = lead.After(length);
        }

        Assert.InRange(dry, 0, mostDry);
        Assert.InRange(lead.After(Quick), shortest, longest);
    }
}
