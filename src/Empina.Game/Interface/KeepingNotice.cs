using Empina.Game.Common;
using Empina.Online;

namespace Empina.Game.Interface;

/// <summary>
/// Tells the player when the game cannot keep what they do, and when it can again: once each time that changes, in whichever
/// scene it happens. The saves go on trying meanwhile.
/// </summary>
public sealed class KeepingNotice : Component
{
    public const string CannotSave = "Progresso não salvo. Tentando de novo...";
    public const string CannotKeepDevice = "Não foi possível salvar sua conta online.";
    public const string SavedAgain = "Progresso salvo.";

    // One copy outlives the scenes, so that a new scene neither says again what was said nor misses what changes as it opens.
    static readonly PerApp<KeepingNotice> only = new();

    public BriefNotice? notice;

    OnlineServices? services;
    string told = "";

    protected override void OnCreate() => Enabled = this.StayAsOnly(only);

    protected override void OnStart() => services = OnlineServices.Of(App);

    protected override void OnFrame()
    {
        string trouble = Preferences.IsFailing ? CannotSave : services is { CannotKeepDevice: true } ? CannotKeepDevice : "";
        if (trouble == told)
            return;

        told = trouble;
        notice?.Say(trouble.Length > 0 ? trouble : SavedAgain);
    }
}
