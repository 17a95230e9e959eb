/*
 * Shows the song of the local player's stereo and passes the player's taps on to it. Each physics
 * step either binds the vehicle and its MusicSystem or, once bound, copies the song and its time
 * to the screen. The buttons go straight to the bound stereo and do nothing while there is none.
 * Two switches work apart: isEnabled lets the steps run, while Enable and Disable only change what
 * is seen.
 */
using Empina.Engine.Ui;
using Empina.Game.Vehicles;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Game.Effects.Music;

/// <summary>The phone's music app, bound to the stereo of the local player's vehicle. A plain motorcycle has no use for it.</summary>
public sealed class MusicAppSystem : Component
{
    public required Label MusicName, ArtistName, Timestamp;
    public required Image MusicIcon;
    public required Slider progressBar;
    public bool isEnabled;

    Vehicle? vehicle;
    MusicSystem? system;
    bool[] actives = [];
    bool isShown = true;
    int shownSeconds = -1;

    public void NextSong() => system.IfAlive()?.Skip(1);

    public void PreviousSong() => system.IfAlive()?.Skip(-1);

    public void PlaySong() => system.IfAlive()?.PlaySong();

    public void PauseSong() => system.IfAlive()?.PauseSong();

    public void OnSliderChanged(float value) => system.IfAlive()?.SetSongProgress(value);

    public void ResetProgress() => OnSliderChanged(0);

    public void Enable() => Show(true);

    /// <summary>Hides the app by its picture and children, so that the component itself goes on.</summary>
    public void Disable() => Show(false);

    public void UpdateSong()
    {
        if (isEnabled && system?.SongSelected is { } song)
            (MusicIcon.Sprite, MusicName.Text, ArtistName.Text) = (song.SongImg, song.SongName, song.ArtistName);
    }

    protected override void OnCreate() => Disable();

    protected override void OnPhysicsStep()
    {
        if (!isEnabled)
            return;

        // Binding takes a step of its own, and is tried again while there is no living vehicle.
        // The stereo is looked up only then, so one added to a vehicle already bound is not found.
        if (!vehicle.IsAlive())
            (vehicle, system) = (Vehicle.Owner, Vehicle.Owner?.SceneObject.GetInChildren<MusicSystem>());
        else if (vehicle is MotoController)
            Destroy();
        else if (system?.SongSelected is { } song)
            ShowProgress(system.progress.Value.progress, song);
    }

    // Moving the bar to show the time is no seek.
    void ShowProgress(float seconds, Song song)
    {
        UpdateSong();
        progressBar.SetSilently(seconds / song.SongAudio.Length);
        // The text is rebuilt only when the whole second changes: 125.7 seconds gives 125, shown
        // as 02:05.
        if (shownSeconds != (int)seconds)
            Timestamp.Text = $"{(shownSeconds = (int)seconds) / 60:00}:{shownSeconds % 60:00}";
    }

    void Show(bool shown)
    {
        // A second hide in a row would record all the children as off, and the next show would
        // bring none back.
        if (shown == isShown)
            return;

        isShown = shown;
        SceneObject.Get<Image>()?.Enabled = shown;
        // Recorded before the loop below switches the children off, so that showing the app again
        // wakes only those that were on.
        if (!shown)
            actives = [.. SceneObject.Children.Select(child => child.IsSwitchedOn)];
        foreach (var (child, wasOn) in SceneObject.Children.Zip(actives))
            child.SetActive(shown && wasOn);
    }
}
