using Empina.Engine.Audio;

namespace Empina.Game.Interface.Panels;

/// <summary>Pops up the what's-new panels, one after the other, at the first start of each version.</summary>
public sealed class PainelNovidades : Component
{
    const string SeenVersionKey = "VersaoSalva";

    /// <summary>The share of the entrance spent growing past full size; the rest settles back.</summary>
    const float GrowingShare = 0.7f;

    public List<SceneObject> paineisUI = [];
    public float tempoEntrada = 0.4f, tempoSaida = 0.25f, tempoEspera = 2, intensidadePulse = 1.15f;
    public AudioSource? audioSource;
    public AudioClip? somAparecer;
    public int painelAtualIndex;

    Routine? entering, leaving;

    // A second click while the panel shrinks would otherwise skip the next one unseen.
    public void FecharPainelAtual()
    {
        if (painelAtualIndex >= paineisUI.Count || leaving is { IsRunning: true })
            return;

        entering?.Stop();
        leaving = Run(Leave(paineisUI[painelAtualIndex]));
    }

    protected override void OnStart()
    {
        paineisUI.ForEach(Hide);
        if (Preferences.GetString(SeenVersionKey) == App.Platform.Version || paineisUI.Count == 0)
            return;

        After(tempoEspera, () => Show(0));
        Preferences.SetString(SeenVersionKey, App.Platform.Version);
        Preferences.Flush();
    }

    void Show(int index)
    {
        painelAtualIndex = index;
        if (index >= paineisUI.Count)
            return;

        var panel = paineisUI[index];
        panel.SetActive(true);
        if (somAparecer is not null)
            audioSource?.PlayOnce(somAparecer);

        var scale = new Curve((0, 0), (GrowingShare, intensidadePulse), (1, 1));
        entering = Run(Tween.Over(Clock, tempoEntrada, passed => panel.LocalScale = new(scale.Evaluate(passed))));
    }

    IEnumerable<Wait> Leave(SceneObject panel)
    {
        var scale = panel.LocalScale;
        foreach (var wait in Tween.Over(Clock, tempoSaida, passed => panel.LocalScale = scale * (1 - passed)))
            yield return wait;

        Hide(panel);
        Show(painelAtualIndex + 1);
    }

    static void Hide(SceneObject panel)
    {
        panel.SetActive(false);
        panel.LocalScale = Vector3.Zero;
    }
}
