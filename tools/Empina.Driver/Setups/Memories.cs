/*
 * Builds up what a game finds in its preferences at the start. Each method returns a copy of the
 * setup with one more write queued through Remembering, so calls chain and the setup they start
 * from stays unchanged. Nothing is written until the Player constructor runs the queue, just
 * before its first frame.
 */
using Empina.Engine.Storage;
using Empina.Game.Common;
using Empina.Game.Interface.Settings;
using Empina.Game.Session;

namespace Empina.Driver.Setups;

/// <summary>The same game, with more left in its preferences by an earlier run.</summary>
public static class Memories
{
    extension(PlayerSetup setup)
    {
        // Adding delegates keeps call order, so the later write to a key wins:
        // WithMoney(5).WithMoney(9) leaves 9. A null Remembered simply yields the new action.
        public PlayerSetup Remembering(Action<Preferences> more) => setup with { Remembered = setup.Remembered + more };

        public PlayerSetup Asking(SessionMode mode) => setup.Remembering(stored => new SessionRequest(stored).Mode = mode);

        /// <param name="vehicle">One of the <see cref="Catalogue"/>.</param>
        public PlayerSetup Choosing(int vehicle) => setup.Remembering(stored => stored.SetInt(PreferenceKeys.SelectedVehicle, vehicle));

        public PlayerSetup AtDifficulty(int level) => setup.Remembering(stored => stored.SetInt(PreferenceKeys.Difficulty, level));

        public PlayerSetup ByNight() => setup.Remembering(stored => stored.SetInt(PreferenceKeys.IsNight, 1));

        // Off is written as 0, not skipped, so it also overrides an earlier true in the chain.
        public PlayerSetup WithJoystick(bool isOn) => setup.Remembering(stored => stored.SetInt(PreferenceKeys.JoystickMode, isOn ? 1 : 0));

        public PlayerSetup WithMoney(float money) => setup.Remembering(stored => stored.SetFloat(PreferenceKeys.Money, money));

        /// <param name="members">Of the stored record, as JSON: <c>"fogEnabled":false</c>.</param>
        public PlayerSetup WithSettings(string members) =>
            setup.Remembering(stored => stored.SetString(GameSettingsPanel.SaveKey, "{\"data\":{" + members + "}}"));
    }
}
