using Empina.Engine.Physics;
using Empina.Net;

namespace Empina.Game.Garage.Workshop;

/// <summary>
/// The root of a vehicle's customisation, and the name that keys all that is stored about it. The menu's display copy works from the
/// stored choices alone; in the riding world the owner publishes them, and every copy dresses itself from what was published.
/// </summary>
public sealed class OficinaController : NetComponent
{
    static readonly PerApp<OficinaController> OwnerSlot = new();
    static readonly PerApp<float> RadiusSlot = new(), HeightSlot = new();
    static readonly PerApp<Vector3> PivotSlot = new();

    public readonly NetVar<bool> isOnShop = new();

    public string VehicleName = "";
    public Category[] categories = [];

    /// <summary>The child that cameras follow and look at.</summary>
    public SceneObject? PivoCamera;

    /// <summary>The controls of a workshop in the riding world, which nothing opens.</summary>
    public SceneObject[] ControllersCanvas = [];
    public SceneObject[] childs = [];
    public Body? rb;
    public bool isMenu, isCar;
    public bool willModify = true;

    /// <summary>The local player's own vehicle.</summary>
    public static OficinaController? Owner => OwnerSlot.Value.IfAlive();

    /// <summary>The workshop camera's middle orbit, as it was when the display copy started.</summary>
    public static float realRadius => RadiusSlot.Value;

    public static float realHeight => HeightSlot.Value;

    public static Vector3 realPivoPosition => PivotSlot.Value;

    /// <summary>Takes the workshop's camera from a slot back to the whole vehicle.</summary>
    public void ResetCamera()
    {
        if (OficinaSystem.Instance is not { } workshop)
            return;

        workshop.freelook?.Middle = new(realHeight, realRadius);
        PivoCamera?.LocalPosition = realPivoPosition;
    }

    internal void RefreshCategories() => categories = [.. SceneObject.AllInChildren<Category>()];

    // A part's category is a note for whoever authors the template. Stored colours are keyed without it.
    protected override void OnCreate()
    {
        foreach (var piece in SceneObject.AllInChildren<ModPiece>(includeInactive: true))
            piece.CategoryOfPiece = "";
    }

    protected override void OnStart()
    {
        if (isMenu)
            StartOnDisplay();
        else
            StartInTheWorld();
        rb = SceneObject.Get<Body>();
    }

    void StartOnDisplay()
    {
        PivotSlot.Value = new(0, 0.4f, 0);
        if (OficinaSystem.Instance?.freelook is { } camera)
            (HeightSlot.Value, RadiusSlot.Value) = camera.Middle;
        RefreshCategories();
    }

    void StartInTheWorld()
    {
        if (IsOwner)
            OwnerSlot.Value = this;
        childs = [.. SceneObject.Children];
        isOnShop.Changed += (_, _) => ShowToOthers();
        ShowToOthers();
    }

    void ShowToOthers()
    {
        if (!IsSpawned || IsOwner || isOnShop.Value)
            return;

        foreach (var child in childs)
            child.IfAlive()?.SetActive(true);
    }
}
