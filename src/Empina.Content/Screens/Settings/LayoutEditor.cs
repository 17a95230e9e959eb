/*
 * Sets up the editing of on-screen buttons: a manager, a hidden card with a size slider, and a
 * Halo and CustomizableButton on each pad under the HUD's controls. The pads must already be in
 * the HUD when Add runs, because they are collected once. The caller gets the manager back and
 * enters edit mode through it; the card's button leaves it.
 */
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Interface.ControlLayout;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Settings;

/// <summary>Lets the player move and resize the buttons that ride and drive.</summary>
static class LayoutEditor
{
    const float Smallest = 0.7f, Largest = 1.6f;

    public static UICustomizationManager Add(Scene scene, Hud hud)
    {
        var editor = scene.Add("EditorDeBotoes").Add(new UICustomizationManager { sizeSlider = SliderBar("Tamanho", Smallest, Largest) });
        editor.sizeSlider!.Interactable = false;
        editor.sizeSlider.SetSilently(1);

        // Behind the HUD, so that a button dropped on the card can be picked up again.
        editor.editorHub = scene.Add(Layer("PainelDoEditor", Depth.Screen - 1,
            Figure(Plate.Plain).Colored(Theme.Ink with { A = 0.35f }).Filling().Blocking(),
            Card(
                Heading("Botões na tela"),
                Note("Arraste os botões de pilotar para onde quiser. O joystick já aparece onde você toca."),
                Row(Text("Tamanho").Growing(), editor.sizeSlider),
                Actions(PrimaryButton("Concluir", "Concluir", editor.ExitEditMode, "check").OnKey(Key.Escape)))
                .Wide(440).At(Anchor.Top, 0, -70)).Hidden()).SceneObject;

        // Inactive pads count too, since a set of controls may be hidden now. The parent's name
        // goes into the identifier because pad names repeat between sets: Esquerda becomes
        // MotoEsquerda or CarroEsquerda.
        foreach (var pad in hud.Controls.SceneObject.AllInChildren<Pad>(includeInactive: true))
        {
            pad.With(new Halo { Color = Theme.Sun, Enabled = false }, new CustomizableButton
            {
                buttonIdentifier = pad.SceneObject.Parent!.Name + pad.SceneObject.Name,
                customizationManager = editor,
                legend = pad.Emblem.SceneObject.Parent,
            });
        }

        return editor;
    }
}
