/*
 * Plays a 200 Hz tone in a test player that has ears and judges the result by what player.Listen
 * measures: strongest frequency, loudness on either side, peak and steepest step. Playing adds a
 * looping, fully spatial source to the scene; a test then alters the source or the mixer and
 * listens again. Where a change would blur the measurement, a short run comes between the two.
 */
using Empina.Engine.Audio;

namespace Empina.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// One second holds 200 whole cycles, so the loop joins without a jump.
    /// </summary>
    static readonly AudioClip Tone = new("Tone", 1, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * MathF.Sin(MathF.Tau * 200 * i / Mixer.SampleRate);
    });

    readonly Player player = new(PlayerSetup.Stage(_ => { }).WithEars());

    public void Dispose() => player.Dispose();

    AudioSource Playing(Vector3 position = default) =>
        player.Scene.Add("Source", position).Add(new AudioSource { Clip = Tone, Loop = true, PlaysOnEnable = true, SpatialBlend = 1 });

    [Fact]
    public void Pitch_scales_the_frequency()
    {
        Playing().Pitch = 1.5f;
        Assert.Equal(300, player.Listen(0.5f).StrongestFrequency, tolerance: 3);
    }

    [Fact]
    public void A_source_is_heard_from_its_side_fainter_with_distance_and_not_beyond_its_range()
    {
        var source = Playing(new(5, 0, 0));
        var near = player.Listen(0.2f);
        Assert.True(near.RightLoudness > 2 * near.LeftLoudness);

        source.SceneObject.Position = new(-60, 0, 0);
        player.Run(0.1f);
        var far = player.Listen(0.2f);
        // Beyond NearDistance loudness falls as NearDistance / distance. The loudness at 5 counts
        // as undiminished, and the other ear now has the near side.
        Assert.Equal(near.RightLoudness * source.NearDistance / 60, far.LeftLoudness, tolerance: 0.002);

        source.SceneObject.Position = new(0, 0, source.FarDistance);
        player.Run(0.1f);
        Assert.Equal(0, player.Listen(0.2f).Peak);
    }

    [Fact]
    public void Looping_seeking_pausing_and_stopping_make_no_click()
    {
        var source = Playing();
        // 0.9013 s is 180.26 cycles in, almost at the crest of 0.5, where a bare seek would show
        // as a large step.
        Action[] changes = [() => source.Time = 0.9013f, source.Pause, source.Resume, () => source.Volume = 0.2f, source.Stop];
        var heard = player.Listen(() => Array.ForEach(changes, change =>
        {
            player.Frame(7);
            change();
            player.Frame(7);
        }));

        // The tone's own steepest step is 0.013.
        Assert.InRange(heard.SharpestStep, 0.01f, 0.02f);
    }

    [Fact]
    public void A_group_level_and_the_master_volume_scale_only_what_they_should()
    {
        Playing();
        float full = player.Listen(0.2f).Loudness;
        player.App.Mixer.SetLevel(AudioGroup.Music.Parameter, -80);
        player.App.Mixer.SetLevel(AudioGroup.Effects.Parameter, -6.02f);
        player.App.Mixer.MasterVolume = 0.5f;
        player.Run(0.1f);
        // -6.02 dB halves the Effects group and the master halves it again, hence a quarter; Music
        // at -80 dB must not touch this source.
        Assert.Equal(full / 4, player.Listen(0.2f).Loudness, tolerance: 0.001);
    }

    [Fact]
    public void Many_loud_sources_do_not_clip()
    {
        for (int i = 0; i < 16; i++)
            Playing().PlayOnce(Tone);
        Assert.InRange(player.Listen(0.5f).Peak, 0.9f, 0.96f);
    }

    [Fact]
    public void A_clip_takes_its_time_even_when_nobody_listens_and_is_never_made()
    {
        using var deaf = Player.In(_ => { });
        var source = deaf.Scene.Add("Source").Add(new AudioSource { Pitch = 2 });
        source.Play(new("Unheard", 1, _ => Assert.Fail("Nobody listens.")));
        deaf.Run(0.45f);
        // 0.45 s at double pitch is 0.9 s of clip; another 0.1 s passes its one-second end.
        Assert.Equal(0.9f, source.Time, tolerance: 0.001);
        deaf.Run(0.1f);
        Assert.False(source.IsPlaying);
    }
}
