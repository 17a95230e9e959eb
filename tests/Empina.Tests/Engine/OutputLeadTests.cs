using Empina.Engine.Audio;

namespace Empina.Tests.Engine;

public sealed class OutputLeadTests
{
    const float Quick = 1 / 60f, Stall = 0.05f;

    /// <summary>Two seconds of frames over and over in this rhythm, then a quick one.</summary>
    [Theory]
    [InlineData(new[] { Quick }, 0.04, 0.045)]
    [InlineData(new[] { 1 / 30f }, 0.08, 0.085)]
    [InlineData(new[] { Quick, Quick, Quick, Quick, Quick, Quick, Quick, Stall, Quick, Quick }, 0.04, 0.045)]
    [InlineData(new[] { Quick, Stall }, 0.12, 0.125)]
    public void The_lead_outlasts_steady_and_recurring_long_frames_but_not_a_lone_stall(float[] rhythm, double shortest, double longest)
    {
        var lead = new OutputLead();
        for (int frame = 0; frame < 120; frame++)
            lead.After(rhythm[frame % rhythm.Length]);
        Assert.InRange(lead.After(Quick), shortest, longest);
    }
}
