/*
 * Runs the on/off switches of the host form, whose state is a bool kept by the manager and flipped
 * by a click. SetupMiniToggle connects the click, RefreshMiniToggle jumps to the current state,
 * and AnimateToggle then slides toward it on each frame.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Session.Rooms;

// The host form's two switches.
public sealed partial class MultiplayerManager
{
    public static void SetupMiniToggle(MiniToggleUI toggle, Action onClick)
    {
        toggle.button.Colors = ControlColors.None;
        toggle.button.Clicked += onClick;
    }

    public static void RefreshMiniToggle(MiniToggleUI toggle, bool isOn)
    {
        toggle.initialized = true;
        toggle.Approach(isOn, share: 1);
    }

    public void AnimateToggle(MiniToggleUI toggle, bool isOn)
    {
        // At 60 frames a second and speed 12 the share is 0.2, so a handle at -12 heading for 12
        // moves to -7.2, then slows as it nears. The clamp keeps a long frame from overshooting.
        // Nothing moves before RefreshMiniToggle has run.
        if (toggle.initialized)
            toggle.Approach(isOn, Scalar.Clamp01(Clock.RealFrameTime * toggle.animationSpeed));
    }

    public sealed class MiniToggleUI
    {
        public required Button button;
        public required Box handle;
        public required Image backgroundImage, handleImage;
        public float offX = -12, onX = 12, animationSpeed = 12, currentX;
        public bool initialized;
        public Color offBackgroundColor = new(0.35f, 0.35f, 0.35f), onBackgroundColor = new(0.1f, 0.75f, 0.35f);
        public Color offHandleColor = Color.White, onHandleColor = Color.White;

        internal void Approach(bool isOn, float share)
        {
            currentX = Scalar.Blend(currentX, isOn ? onX : offX, share);
            handle.Position = new(currentX, 0);
            backgroundImage.Color = Color.Blend(backgroundImage.Color, isOn ? onBackgroundColor : offBackgroundColor, share);
        }
    }
}
