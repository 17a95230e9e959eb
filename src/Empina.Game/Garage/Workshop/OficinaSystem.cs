using Empina.Engine.Cameras;

namespace Empina.Game.Garage.Workshop;

/// <summary>The workshop screen of the menu. What is changed in it lasts only as long as the display copy, unless it is saved.</summary>
public sealed class OficinaSystem : Component
{
    const float PivotHeight = 0.45f;

    static readonly PerApp<OficinaSystem> InstanceSlot = new();

    /// <summary>Where the vehicle stands: in the workshop, in the garage, and in the garage if it is a car.</summary>
    public SceneObject? oficinaPlace, idlePlace, carPlace;
    public SceneObject? oficinaCanvas, SelectMotosCanvas;
    public SceneObject? SaveAllBtn, ReturnBtn;
    public FreeLookCamera? freelook;

    /// <summary>Real time from leaving until the vehicle is back in its place in the garage.</summary>
    public float delayInSeconds = 2;

    Routine? c;

    public static OficinaSystem? Instance => InstanceSlot.Value.IfAlive();

    public void EnterOficina()
    {
        if (!oficinaCanvas.IsAlive())
        {
            Log.Error("OficinaSystem: oficinaCanvas foi destruído ou não está associado no Inspector!");
            return;
        }

        oficinaCanvas.SetActive(true);
        if (Scene.Find<OficinaController>() is { } vehicle)
            TakeIn(vehicle);
        else
            Log.Error("OficinaSystem: OficinaController não foi encontrado na cena!");
    }

    public void ExitOficina()
    {
        oficinaCanvas.IfAlive()?.SetActive(false);
        SelectMotosCanvas.IfAlive()?.SetActive(true);
        c = Run(DelayIdle());
    }

    /// <summary>From a slot's parts to the slots; from there out, dropping what was not saved.</summary>
    public void Return()
    {
        if (OficinaMenu.Instance is { onPieces: true } menu)
        {
            menu.GetCategorias();
            Scene.Find<OficinaController>()?.ResetCamera();
        }
        else
        {
            ResetAll();
            ExitOficina();
        }
    }

    public void SaveAll()
    {
        foreach (var slot in Scene.FindAll<Category>(includeInactive: true))
        {
            slot.SaveCategory();
            Array.ForEach(slot.pieces, piece => piece.SaveColors());
        }

        Log.Info("Todas as cores foram salvas!");
    }

    public void ResetAll()
    {
        foreach (var slot in Scene.FindAll<Category>(includeInactive: true))
        {
            slot.ResetCategory();
            Array.ForEach(slot.pieces, piece => piece.LoadColors());
        }
    }

    public void UpdateUIButtons()
    {
        if (OficinaMenu.Instance is not { } menu)
            return;

        ReturnBtn?.SetActive(menu.onPieces);
        SaveAllBtn?.SetActive(!menu.onPieces);
    }

    protected override void OnCreate() => InstanceSlot.Value = this;

    protected override void OnStart() => UpdateUIButtons();

    void TakeIn(OficinaController vehicle)
    {
        if (freelook is not null && vehicle.PivoCamera is { } pivot)
        {
            freelook.Track(pivot);
            pivot.LocalPosition = Vector3.Up * PivotHeight;
        }

        if (!oficinaPlace.IsAlive())
        {
            Log.Error("OficinaSystem: oficinaPlace foi destruído ou não está associado no Inspector!");
            return;
        }

        vehicle.StandOn(oficinaPlace);
        if (SelectMotosCanvas.IsAlive())
            SelectMotosCanvas.SetActive(false);
        else
            Log.Warning("OficinaSystem: SelectMotosCanvas está faltando. (Isso é apenas um aviso)");
        c?.Stop();
        UpdateUIButtons();
    }

    IEnumerable<Wait> DelayIdle()
    {
        yield return Wait.RealSeconds(delayInSeconds);
        if (Scene.Find<OficinaController>() is { } vehicle && (vehicle.isCar ? carPlace : idlePlace) is { } place)
            vehicle.StandOn(place);
    }
}
