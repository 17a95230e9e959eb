using Empina.Engine.Ui;

namespace Empina.Game.Vehicles.Helmet;

// The HUD's buttons, one for each slot of the helmet.
public sealed partial class HelmetIKController
{
    public bool autoWireUI = true, onlyLocalOwnerCanWireUI = true;
    public string rotBtn1Name = "rotcap1", rotBtn2Name = "rotcap2", rotBtn3Name = "rotcap3";
    public string remBtn1Name = "remcap1", remBtn2Name = "remcap2";

    Button?[] rotateButtons = [], removeButtons = [];

    /// <summary>Whether the buttons now work a helmet through this rider.</summary>
    public bool IsWired => helmetLocked && rotateButtons.Length > 0;

    void WireButtons()
    {
        rotateButtons = Wire(RotatePart, rotBtn1Name, rotBtn2Name, rotBtn3Name);
        removeButtons = Wire(RemovePart, remBtn1Name, remBtn2Name);
        RefreshButtonsVisibility();
    }

    // Buttons are hidden while their panel is closed, and by the last helmet that had no use for them.
    Button?[] Wire(Action<int> work, params string[] names) => [.. names.Select((name, slot) =>
    {
        var button = Scene.Find(name, includeInactive: true)?.Get<Button>();
        button?.ClearListeners();
        button?.Clicked += () => work(slot);
        return button;
    })];

    void UnwireButtons()
    {
        foreach (var button in rotateButtons.Concat(removeButtons))
            button?.ClearListeners();
        rotateButtons = removeButtons = [];
    }

    void RefreshButtonsVisibility()
    {
        foreach (var (slot, button) in rotateButtons.Index())
            button.IfAlive()?.SceneObject.SetActive(helmet?.HasRotatingPart(slot) == true);
        foreach (var (slot, button) in removeButtons.Index())
            button.IfAlive()?.SceneObject.SetActive(helmet?.HasRemovablePart(slot) == true);
    }
}
