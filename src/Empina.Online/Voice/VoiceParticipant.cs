/*
 * Turns the speech flag that the channel sets each frame into an event raised only on change.
 */
namespace Empina.Online.Voice;

/// <summary>The local player in a voice channel.</summary>
public sealed class VoiceParticipant
{
    public event Action? SpeechChanged;

    public bool SpeechDetected
    {
        get;
        internal set
        {
            if (field == value)
                return;

            // Stored first, so handlers read the new value.
            field = value;
            SpeechChanged?.Invoke();
        }
    }
}
