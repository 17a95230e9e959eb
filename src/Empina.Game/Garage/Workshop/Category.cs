using Empina.Engine.Graphics;
using Empina.Engine.Ui;
using Empina.Net;

namespace Empina.Game.Garage.Workshop;

/// <summary>A slot of a vehicle, which shows one of its parts.</summary>
public sealed partial class Category : NetComponent
{
    /// <summary>The fitted part in the riding world.</summary>
    public readonly NetVar<int> active = new();

    public string categoryName = "";
    public Sprite? categoryIcon;
    public ModPiece[] pieces = [];

    /// <summary>The fitted part on the display copy.</summary>
    public int activeMenu;

    /// <summary>The workshop camera's middle orbit while this slot's parts are listed.</summary>
    public float radius, height;

    public OficinaController oficinaController => field ??= SceneObject.GetInParents<OficinaController>()
        ?? throw new InvalidOperationException($"{this} is not part of a vehicle.");

    public int ActiveMenu
    {
        get => activeMenu;
        set
        {
            int previous = activeMenu;
            activeMenu = value;
            OnChange(previous, value);
        }
    }

    public Vector3 PivoPosition => SceneObject.ToWorld(SceneObject.Get<MeshRenderer>()?.Mesh.Bounds.Centre ?? Vector3.Zero);

    string Key => oficinaController.VehicleName + categoryName;

    /// <summary>Shows the current choice, whatever the arguments say. A choice that is not one of the parts shows nothing.</summary>
    public void OnChange(int previous, int current)
    {
        foreach (var piece in pieces)
            piece.IfAlive()?.SceneObject.SetActive(false);
        pieces.ElementAtOrDefault(oficinaController.isMenu ? activeMenu : active.Value).IfAlive()?.SceneObject.SetActive(true);
        oficinaController.RefreshCategories();
    }

    public void SaveCategory() => Preferences.SetInt(Key, activeMenu);

    public void ResetCategory() => ActiveMenu = Preferences.GetInt(Key);

    protected override void OnSpawn()
    {
        active.Changed += OnChange;
        if (IsOwner)
            active.Value = Preferences.GetInt(Key);
        OnChange(active.Value, active.Value);
    }

    protected override void OnStart()
    {
        if (oficinaController.isMenu)
            ResetCategory();
    }

    protected override void OnDestroy() => active.Changed -= OnChange;
}
