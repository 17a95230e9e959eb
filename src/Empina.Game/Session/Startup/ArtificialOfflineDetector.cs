/*
 * Keeps the player's choice of online or offline play in one component per app. Each time a scene
 * opens, the buttons tagged for either choice are bound again, and a click on one sets IsOffline.
 */
using Empina.Engine.Ui;
using Empina.Game.Common;

namespace Empina.Game.Session.Startup;

/// <summary>Remembers whether the player chose to play online or alone. A choice, not a measurement of the network.</summary>
public sealed class ArtificialOfflineDetector : Component
{
    static readonly PerApp<ArtificialOfflineDetector> survivor = new();

    public bool IsOffline;

    public static ArtificialOfflineDetector? instance => survivor.Value;

    protected override void OnCreate()
    {
        // Only the copy that stays listens for scenes, so buttons are not bound to a duplicate.
        if (this.StayAsOnly(survivor))
            App.Scenes.Opened += BindButtons;
    }

    protected override void OnStart()
    {
        if (instance == this)
            BindButtons(Scene);
    }

    protected override void OnDestroy() => App.Scenes.Opened -= BindButtons;

    void BindButtons(Scene scene)
    {
        Bind(scene, Tags.OnlineButton, isOffline: false);
        Bind(scene, Tags.OfflineButton, isOffline: true);
    }

    void Bind(Scene scene, string tag, bool isOffline)
    {
        foreach (var button in scene.FindAllTagged(tag, includeInactive: true).Select(found => found.Get<Button>()).OfType<Button>())
        {
            // This also drops handlers set by others, so theirs must be added after the binding.
            // It keeps a second binding of the same scene from adding up.
            button.ClearListeners();
            button.Clicked += () => IsOffline = isOffline;
        }
    }
}
