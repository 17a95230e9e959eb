using Empina.Engine.Input;

namespace Empina.Game.Interface.Panels;

/// <summary>Quits on Escape, for as long as its object is shown.</summary>
public sealed class FecharJogo : Component
{
    public void SairDoJogo()
    {
        Log.Info("Saiu do jogo");
        App.Quit();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            SairDoJogo();
    }
}
