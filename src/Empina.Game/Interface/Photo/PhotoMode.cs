using Empina.Engine.Graphics;
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Common;

namespace Empina.Game.Interface.Photo;

/// <summary>Stops the game and swaps its camera and interface for a camera that flies freely, with an interface of its own.</summary>
public sealed partial class PhotoMode : Component
{
    /// <summary>Above every other camera of the ride, which may still be running.</summary>
    const int PhotoPriority = 10;

    public Camera? gameplayCamera;

    /// <summary>When there is none, one is made like the gameplay camera.</summary>
    public Camera? photoCamera;
    public SceneObject?[] gameplayCanvases = [], photoCanvases = [], extraDisableOnPhoto = [], extraEnableOnPhoto = [];

    /// <summary>Hides the photo interface, and stays in sight to bring it back.</summary>
    public SceneObject? photoUIHideButton;
    public Key toggleKey = Key.F;

    /// <summary>
    /// Where the HUD offers photo mode. The key works only while it is shown: in a room the game must not stop, or the others would
    /// see the bike stand frozen in the road.
    /// </summary>
    public SceneObject? photoModeButton;
    public bool unlockCursorInPhoto = true, pauseTimeScale = true;
    public Action? OnEnterPhotoMode, OnExitPhotoMode;

    /// <summary>Told whether the photo interface is now shown, for the hide button to say what it will do.</summary>
    public Action<bool>? OnPhotoUIShown;

    bool photoUIVisible = true, wasPointerCaptured;
    float cachedTimeScale = 1;

    public bool active { get; private set; }

    /// <summary>By a dialog or an ad, which may have stopped time itself and would start it again under the photographer.</summary>
    bool IsRideCovered => App.Ui.BoxAt(Input.ScreenSize / 2) is { BlocksPointer: true };

    public void PublicToggle() => SetActive(!active);

    public void TogglePhotoUI()
    {
        photoUIVisible = !photoUIVisible;
        SetListActive(photoCanvases, photoUIVisible, skip: photoUIHideButton);
        photoUIHideButton?.SetActive(true);
        OnPhotoUIShown?.Invoke(photoUIVisible);
    }

    protected override void OnCreate()
    {
        photoCamera ??= gameplayCamera is null ? null : CopyOf(gameplayCamera);
        SetActive(false);
    }

    bool IsOffered => photoModeButton is null || photoModeButton.IsSwitchedOn;

    // The keys are withheld from the game while the camera flies, so these are read as they are.
    protected override void OnFrame()
    {
        if (Input.Keyboard.WasPressed(toggleKey) && (active || (IsOffered && !IsRideCovered)))
            PublicToggle();

        // The button that Escape would press is among those hidden.
        if (active && !photoUIVisible && Input.Keyboard.WasPressed(Key.Escape))
            TogglePhotoUI();
        if (active && photoCamera is not null)
            HandleCamera(photoCamera);
    }

    // A room can close under the photographer, and the menu must not begin with time stopped.
    protected override void OnDestroy()
    {
        if (active)
            GiveBackTimeAndPointer();
    }

    void SetActive(bool enable)
    {
        active = enable;
        if (enable)
            TakeOverView();

        SetListActive([.. gameplayCanvases, .. extraDisableOnPhoto, gameplayCamera?.SceneObject], !enable);
        SetListActive([.. photoCanvases, .. extraEnableOnPhoto, photoCamera?.SceneObject, photoUIHideButton], enable);
        if (enable)
            Enter();
        else
            Leave();
    }

    void Enter()
    {
        EnsureEventSystemOldInput();
        (photoUIVisible, wasPointerCaptured) = (true, Input.IsPointerCaptured);
        OnPhotoUIShown?.Invoke(true);

        // The ride's own keys, the engine's, the horn's, the voice's, must not act behind the picture.
        Input.AreKeysWithheld = true;
        if (unlockCursorInPhoto)
            Input.IsPointerCaptured = false;
        if (pauseTimeScale)
            (cachedTimeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
        OnEnterPhotoMode?.Invoke();
    }

    void Leave()
    {
        GiveBackTimeAndPointer();
        OnExitPhotoMode?.Invoke();
    }

    void GiveBackTimeAndPointer()
    {
        Input.AreKeysWithheld = false;
        if (pauseTimeScale)
            Clock.TimeScale = cachedTimeScale > 0 ? cachedTimeScale : 1;
        if (unlockCursorInPhoto)
            Input.IsPointerCaptured = wasPointerCaptured;
    }

    /// <summary>Begins with what the player sees, which is not the gameplay camera's picture while the front view lies over it.</summary>
    void TakeOverView()
    {
        if (photoCamera is null || (Camera.MainOf(Scene) ?? gameplayCamera) is not { } seen)
            return;

        photoCamera.SceneObject.Pose = seen.SceneObject.Pose;
        SetFieldOfView(photoCamera, seen.FieldOfView);
    }

    Camera CopyOf(Camera camera) => Scene.Add(new SceneObject("PhotoCamera") { Tag = Tags.PhotoCamera }).Add(new Camera
    {
        FieldOfView = camera.FieldOfView,
        NearClip = camera.NearClip,
        FarClip = camera.FarClip,
        LayerMask = camera.LayerMask,
        Priority = PhotoPriority,
    });

    void EnsureEventSystemOldInput() => (Scene.Find<EventSystem>() ?? Scene.Add(EventSystem.ObjectName).Add<EventSystem>()).Enabled = true;

    static void SetListActive(ReadOnlySpan<SceneObject?> objects, bool on, SceneObject? skip = null)
    {
        foreach (var listed in objects)
        {
            if (listed != skip)
                listed.IfAlive()?.SetActive(on);
        }
    }
}
