using Empina.Engine.Ui;

namespace Empina.Game.Interface.ControlLayout;

/// <summary>A riding button that the player can move and resize in the layout editor, and that stays as it was left.</summary>
public sealed class CustomizableButton : Component, IPressHandler, IDragHandler
{
    /// <summary>Begins its three preference keys.</summary>
    public string buttonIdentifier = "";
    public UICustomizationManager? customizationManager;

    /// <summary>What is drawn on the button, to grow and shrink with it.</summary>
    public SceneObject? legend;

    Box rectTransform = null!;
    Vector2 baseSize, pointerOffset;
    float currentScale = 1;
    bool needsSave;

    string KeyOfX => $"{buttonIdentifier}_PosX";

    string KeyOfY => $"{buttonIdentifier}_PosY";

    string KeyOfScale => $"{buttonIdentifier}_Scale";

    public float GetCurrentScale() => currentScale;

    public void SetScale(float scale)
    {
        Resize(scale);
        SaveSettings();
    }

    /// <summary>Stored values that no layout could have given count as missing.</summary>
    public void LoadSettings()
    {
        var position = new Vector2(Preferences.GetFloat(KeyOfX), Preferences.GetFloat(KeyOfY));
        if (Preferences.Has(KeyOfX) && float.IsFinite(position.Length()))
            rectTransform.Position = position;

        float scale = Preferences.GetFloat(KeyOfScale, 1);
        Resize(scale > 0 && float.IsFinite((baseSize * scale).Length()) ? scale : 1);
    }

    public void SaveSettings()
    {
        if (buttonIdentifier.Length == 0)
            return;

        Preferences.SetFloat(KeyOfX, rectTransform.Position.X);
        Preferences.SetFloat(KeyOfY, rectTransform.Position.Y);
        Preferences.SetFloat(KeyOfScale, currentScale);
        Preferences.Flush();
    }

    public void OnPress(Pointer pointer)
    {
        if (!UICustomizationManager.IsInEditMode)
            return;

        customizationManager?.SelectButton(this);
        SceneObject.SiblingIndex = int.MaxValue;
        pointerOffset = rectTransform.ToLocal(pointer.Position);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!UICustomizationManager.IsInEditMode)
            return;

        // A drag goes on beyond the window, where the button could never be picked up again.
        rectTransform.Position += rectTransform.ToLocal(Vector2.Clamp(pointer.Position, Vector2.Zero, Input.ScreenSize)) - pointerOffset;
        needsSave = true;
    }

    public void OnRelease(Pointer pointer)
    {
        if (needsSave)
            SaveSettings();
        needsSave = false;
    }

    protected override void OnCreate()
    {
        rectTransform = SceneObject.Require<Box>();
        if (buttonIdentifier.Length == 0)
        {
            Log.Error($"O botão '{SceneObject.Name}' não tem um 'Button Identifier'.");
            return;
        }

        baseSize = rectTransform.Size;
        LoadSettings();
    }

    void Resize(float scale)
    {
        (currentScale, rectTransform.Size) = (scale, baseSize * scale);
        legend?.LocalScale = new(scale);
    }
}
