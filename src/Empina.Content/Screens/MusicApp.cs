/*
 * Builds the music player's page and registers it as an app on the phone. The MusicAppSystem is
 * created first with its own widgets, which are then arranged in a column around it. The component
 * rides on that column, and the caller gets it back with the app's icon.
 */
using Empina.Engine.Ui;
using Empina.Game.Effects.Music;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>The phone's music app.</summary>
static class MusicApp
{
    public static (Button Icon, MusicAppSystem Panel) AddTo(Phone phone)
    {
        var app = new MusicAppSystem
        {
            MusicIcon = Figure(null, 170, 170),
            MusicName = Text("", Theme.Strong).Centered(),
            ArtistName = Note("").Centered(),
            Timestamp = Text("00:00", Theme.Small).Wide(46),
            progressBar = SliderBar("Faixa"),
        };
        // Set after the initializer, because the handler is a method of the object being built
        // there.
        app.progressBar.Wired = app.OnSliderChanged;

        var player = Column(
            Centred(app.MusicIcon),
            Column(app.MusicName, app.ArtistName).Spaced(2),
            Row(app.Timestamp, app.progressBar.Wide(0).Growing()).Padded(6, 0),
            Centred(
                IconButton("Anterior", "backward-step", app.PreviousSong),
                IconButton("Tocar", "play", app.PlaySong),
                IconButton("Pausar", "pause", app.PauseSong),
                IconButton("Proxima", "forward-step", app.NextSong)).Spaced(6));

        var icon = phone.AddApp("Musica", "Música", "music", Theme.Leaf, player.With(app));
        // Added to whatever the phone already does on a press, not put in its place.
        icon.Wired += app.Enable;
        return (icon, app);
    }
}
