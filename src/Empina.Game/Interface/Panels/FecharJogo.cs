using Empina.Engine.Input;

namespace Empina.Game.Interface.Panels;

/// <summary>Quits on Escape, for as long as its object is shown and no dialog lies over the screen.</summary>
public sealed class FecharJogo : Component
{
    public void SairDoJogo()
    {
        Log.Info("Saiu do jogo");
        App.Quit();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && !IsCovered)
            SairDoJogo();
    }

    bool IsCovered => App.Ui.BoxAt(Input.ScreenSize / 2) is { } front && !front.SceneObject.IsWithin(SceneObject);
}
