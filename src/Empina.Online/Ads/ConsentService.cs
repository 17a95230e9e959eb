namespace Empina.Online.Ads;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public enum DebugGeography
{
    Disabled,
    EuropeanEconomicArea,
    Elsewhere,
}

/// <summary>The game does not look up where its player is, so consent is asked everywhere unless a test device says otherwise.</summary>
public sealed record ConsentRequest(bool IsUnderAge, DebugGeography DebugGeography, IReadOnlyList<string> TestDeviceIds);

/// <summary>
/// Asks once for consent to ads, and keeps the answer on this device. Each call answers a frame later, with an error or none.
/// </summary>
/// <param name="makeForm">Lays out the form, whose buttons call what it is given with the player's answer.</param>
public sealed class ConsentService(Func<Action<bool>, SceneObject> makeForm) : Component
{
    const string AnswerKey = "ad_consent";

    public ConsentStatus Status { get; private set; }

    public bool IsFormAvailable => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    public void Update(ConsentRequest request, Action<string?> updated) => Answer(() =>
    {
        bool isExempt = request.IsUnderAge || request is { DebugGeography: DebugGeography.Elsewhere, TestDeviceIds.Count: > 0 };
        Status = isExempt ? ConsentStatus.NotRequired : Preferences.Has(AnswerKey) ? ConsentStatus.Obtained : ConsentStatus.Required;
        updated(null);
    });

    public void LoadForm(Action<ConsentForm?, string?> loaded) =>
        Answer(() => loaded(IsFormAvailable ? new(this) : null, IsFormAvailable ? null : "Não há formulário de consentimento."));

    internal void ShowForm(Action<string?> dismissed)
    {
        SceneObject? view = null;
        view = Scene.Add(makeForm(consents =>
        {
            Preferences.SetInt(AnswerKey, consents ? 1 : 0);
            Status = ConsentStatus.Obtained;
            view!.Destroy();
            dismissed(null);
        }));
        view.SetActive(true);
    }

    void Answer(Action answer) => Run(Timers.Once(Wait.Frame, answer));
}

public sealed class ConsentForm(ConsentService service)
{
    public void Show(Action<string?> dismissed) => service.ShowForm(dismissed);
}
