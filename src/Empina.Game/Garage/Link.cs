namespace Empina.Game.Garage;

/// <summary>The button of a follow-to-unlock panel.</summary>
public sealed class Link : Component
{
    public string LinkToOpen = "";

    public void UnlockMoto() => Scene.Find<SelectMoto>()?.UnlockMotoFollow(LinkToOpen);
}
