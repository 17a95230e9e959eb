/*
 * Checks that a bike's or car's music plays in step on other peers. The owner starts it through
 * the phone, and the tests then compare the audio source on the guest's copy of the vehicle with
 * the owner's, or with the expected song. Seeking, pausing, reaching the end and a bad song index
 * are all done on the owner's side.
 */
using Empina.Engine.Audio;
using Empina.Game.Effects.Music;

namespace Empina.Tests.Game.Effects;

public class MusicTests
{
    /// <summary>
    /// The phone has to be up before its buttons can be clicked, and the music page opened before
    /// play.
    /// </summary>
    static void StartMusic(Player player)
    {
        player.ShowPhone(true);
        player.Click("Musica");
        player.Click("Tocar");
    }

    static AudioSource Stereo(Player viewer, Player rider) => viewer.Sees<MusicSystem>(rider).SceneObject.Require<AudioSource>();

    [Theory]
    [InlineData(Catalogue.Bicycle)]
    [InlineData(Catalogue.Hatchback)]
    public void A_late_guest_follows_the_owners_song_seek_and_pause(int entry)
    {
        using var room = Room.With(guests: 0, PlayerSetup.TestGround.Choosing(entry));
        var host = room.Host.Mounted();
        StartMusic(host);
        host.Click("Anterior");
        room.Run(3);
        Assert.True(host.Sees("Domingo na Garupa"));

        var guest = room.Join();
        ExpectInStep(isPlaying: true);
        host.Slide("Faixa", 0.5f);
        ExpectInStep(isPlaying: true);
        // Half of the track lies near 20 seconds, and the 0.3 seconds run since the seek fit in
        // the range.
        Assert.InRange(Stereo(guest, host).Time, 19, 21);
        host.Click("Pausar");
        ExpectInStep(isPlaying: false);

        void ExpectInStep(bool isPlaying)
        {
            room.Run(0.3f);
            var (own, heard) = (Stereo(host, host), Stereo(guest, host));
            Assert.Equal((own.Clip, isPlaying), (heard.Clip, heard.IsPlaying));
            Assert.Equal(own.Time, heard.Time, tolerance: 0.25);
        }
    }

    [Fact]
    public void Every_song_is_followed_by_the_next_whenever_it_ends_and_a_bad_index_is_wrapped()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround.Choosing(Catalogue.Hatchback));
        var (host, guest) = (room.Host, room.Guests[0]);
        var stereo = host.Sees<MusicSystem>(host);
        StartMusic(host);
        // The seek points lie ever closer to the end: on a 40-second song 0.99 leaves 0.4 seconds
        // and 0.997 only 0.12. The third step also shows that song 0 follows song 2.
        foreach (var (nearEnd, next) in ((float, int)[])[(0.99f, 1), (0.992f, 2), (0.997f, 0)])
        {
            host.Do(() => stereo.SetSongProgress(nearEnd));
            room.Run(1);
            Assert.Equal((stereo.songs[next].SongAudio, true), (Stereo(guest, host).Clip, Stereo(guest, host).IsPlaying));
        }

        // Wrapping here is not a remainder. With three songs, int.MaxValue leaves remainder 1, yet
        // song 0 is expected: an index past the end goes to the first song and a negative one to
        // the last.
        foreach (var (bad, wrapped) in ((int, int)[])[(int.MinValue, 2), (int.MaxValue, 0)])
        {
            host.Do(() => stereo.song_selected.Value = bad);
            room.Run(0.2f);
            Assert.Equal(stereo.songs[wrapped].SongAudio, Stereo(guest, host).Clip);
        }
    }
}
