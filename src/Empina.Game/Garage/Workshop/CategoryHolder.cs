/*
 * Opens a slot from its button. GetPieces checks the slot, the vehicle and its camera pivot in
 * turn; the first that is missing is logged and nothing changes. Otherwise Open aims the camera at
 * the slot and has OficinaMenu list its parts.
 */
namespace Empina.Game.Garage.Workshop;

/// <summary>A slot's button in the workshop: turns the camera to the slot and lists its parts.</summary>
public sealed class CategoryHolder : Component
{
    public Category? Category;

    public void GetPieces()
    {
        if (!Category.IsAlive())
            Log.Error("CategoryHolder: A 'Category' referenciada foi destruída!");
        else if (Scene.Find<OficinaController>() is not { } vehicle)
            Log.Error("CategoryHolder: OficinaController não foi encontrado na cena!");
        else if (!vehicle.PivoCamera.IsAlive())
            Log.Error("CategoryHolder: A PivoCamera dentro do OficinaController foi destruída ou é nula!");
        else
            Open(Category, vehicle.PivoCamera);
    }

    void Open(Category slot, SceneObject pivot)
    {
        // OficinaController.ResetCamera undoes this move and the orbit set below, when
        // OficinaSystem.Return goes back to the slots.
        pivot.Position = slot.PivoPosition;
        OficinaSystem.Instance?.freelook?.Middle = new(slot.height, slot.radius);
        if (OficinaSystem.Instance is { SaveAllBtn: null })
            Log.Warning("CategoryHolder: SaveAllBtn está faltando no OficinaSystem!");

        if (Scene.Find<OficinaMenu>() is { } menu)
            menu.GetPieces(slot);
        else
            Log.Error("CategoryHolder: OficinaMenu não foi encontrado na cena!");
    }
}
