using Empina.Engine.Graphics;
using Empina.Engine.Ui;
using Empina.Net;

namespace Empina.Game.Garage.Workshop;

/// <summary>One of the parts that a slot can hold, with its two colours.</summary>
public sealed class ModPiece : NetComponent
{
    static readonly Coat Primary = new("Primary", "p", piece => piece.PrimaryColor, piece => piece.primary);
    static readonly Coat Secondary = new("Secondary", "s", piece => piece.SecondaryColor, piece => piece.secondary);
    static readonly Coat[] Coats = [Primary, Secondary];

    public readonly NetVar<Color> primary = new(Color.White), secondary = new(Color.White);
    public readonly MaterialWithName PrimaryColor = new(), SecondaryColor = new();

    public string pieceName = "";
    public Sprite? pieceImg;

    /// <summary>Parts elsewhere on the vehicle that show, hide and take colours with this one.</summary>
    public ModPiece[] AdditionalPieces = [];
    public MeshRenderer? thisMr;

    string categoryOfPiece = "";
    bool isListening;

    public OficinaController thisOc => field ??= SceneObject.GetInParents<OficinaController>()
        ?? throw new InvalidOperationException($"{this} is not part of a vehicle.");

    public string CategoryOfPiece
    {
        get => categoryOfPiece;
        set
        {
            categoryOfPiece = value;
            foreach (var linked in Linked)
                linked.CategoryOfPiece = value;
        }
    }

    IEnumerable<ModPiece> Linked => AdditionalPieces.Where(linked => linked.IsAlive() && linked != this);

    IEnumerable<Coat> EnabledCoats => Coats.Where(coat => coat.SlotOf(this).enabled);

    /// <summary>Binds the colour slots and gives them the stored colours or, on another player's vehicle, the published.</summary>
    public void GetMaterials()
    {
        thisMr = SceneObject.Get<MeshRenderer>();
        foreach (var coat in EnabledCoats)
            Bind(coat);
        if (!thisOc.isMenu && IsSpawned)
            JoinNetwork();
        else
            LoadColors();
    }

    /// <summary>Applies the stored colours, up to the first that is not stored whole.</summary>
    public void LoadColors()
    {
        if (!thisOc.isMenu && !IsOwner)
            return;

        foreach (var coat in EnabledCoats)
        {
            if (Stored(coat) is not { } color)
                return;

            Paint(coat, color);
        }

        if (IsOwner)
            ColorsUpdate();
    }

    public void ResetColors() => LoadColors();

    public void SaveColors()
    {
        foreach (var linked in Linked)
            linked.SaveColors();

        // A part that was never shown takes its stored colours first, or saving would wipe them.
        if (EnabledCoats.Any(coat => coat.SlotOf(this).material is null))
            GetMaterials();
        foreach (var coat in EnabledCoats)
        {
            var channels = coat.SlotOf(this).material!.Color.ToVector();
            foreach (var (channel, key) in Keys(coat).Index())
                Preferences.SetFloat(key, channels[channel]);
        }
    }

    /// <summary>Publishes the colours that the materials have now.</summary>
    public void ColorsUpdate()
    {
        foreach (var coat in EnabledCoats)
        {
            if (coat.SlotOf(this).material is { } material)
                coat.PublishedOf(this).Value = material.Color;
        }
    }

    public void SetColorPrimary(float red, float green, float blue, float alpha) => Paint(Primary, new(red, green, blue, alpha));

    public void SetColorSecondary(float red, float green, float blue, float alpha) => Paint(Secondary, new(red, green, blue, alpha));

    public void OnChangedPrimary(Color previous, Color current) => Follow(Primary, current);

    public void OnChangedSecondary(Color previous, Color current) => Follow(Secondary, current);

    /// <summary>For whoever builds a template: lets the player colour the part's first material, and its second if it has one.</summary>
    public void AutoSetupMaterials()
    {
        foreach (var (index, coat) in Coats.Take(Materials().Count()).Index())
        {
            if (coat.SlotOf(this) is { enabled: false } slot)
                (slot.enabled, slot.index) = (true, index);
        }
    }

    protected override void OnEnable() => ShowLinked(true);

    protected override void OnStart() => GetMaterials();

    protected override void OnDisable() => ShowLinked(false);

    protected override void OnDestroy()
    {
        primary.Changed -= OnChangedPrimary;
        secondary.Changed -= OnChangedSecondary;
    }

    void ShowLinked(bool isShown)
    {
        foreach (var linked in Linked.Where(linked => linked.SceneObject != SceneObject))
            linked.SceneObject.SetActive(isShown);
    }

    IEnumerable<MeshRenderer> Renderers() => SceneObject.Components.OfType<MeshRenderer>();

    // A part's levels of detail share its materials.
    IEnumerable<Material> Materials() =>
        Renderers().Select(renderer => renderer.Material).Distinct<Material>(ReferenceEqualityComparer.Instance);

    void Bind(Coat coat)
    {
        var slot = coat.SlotOf(this);
        var shared =
            Materials().ElementAtOrDefault(slot.index) ?? throw new InvalidOperationException($"{this} has no material {slot.index}.");
        slot.name = coat.Name;
        if (ReferenceEquals(shared, slot.material))
            return;

        slot.material = shared with { };
        foreach (var renderer in Renderers().Where(renderer => ReferenceEquals(renderer.Material, shared)))
            renderer.Material = slot.material;
    }

    void JoinNetwork()
    {
        if (!isListening)
        {
            primary.Changed += OnChangedPrimary;
            secondary.Changed += OnChangedSecondary;
            isListening = true;
        }

        if (IsOwner)
        {
            LoadColors();
            ColorsUpdate();
            return;
        }

        foreach (var coat in EnabledCoats)
            Tint(coat, coat.PublishedOf(this).Value);
    }

    void Follow(Coat coat, Color color)
    {
        Tint(coat, color);
        if (!IsOwner)
            return;

        foreach (var linked in Linked.Where(linked => coat.SlotOf(linked).enabled))
            coat.PublishedOf(linked).Value = color;
    }

    void Paint(Coat coat, Color color)
    {
        Tint(coat, color);

        // A linked part may start after this one, and would otherwise start in its factory colour.
        foreach (var linked in Linked.Where(linked => coat.SlotOf(linked).enabled))
        {
            linked.Bind(coat);
            linked.Paint(coat, color);
        }
    }

    // Colours come from a file and from other players, and one far above 1 would flood everyone's screen with its glow.
    void Tint(Coat coat, Color color) =>
        coat.SlotOf(this).material?.Color =
            new(Scalar.Clamp01(color.R), Scalar.Clamp01(color.G), Scalar.Clamp01(color.B), Scalar.Clamp01(color.A));

    Color? Stored(Coat coat)
    {
        float[] channels = [.. Keys(coat).Select(key => Preferences.GetFloat(key, float.NaN))];
        return channels.All(float.IsFinite) ? new(channels[0], channels[1], channels[2], channels[3]) : null;
    }

    IEnumerable<string> Keys(Coat coat) =>
        "RGBA".Select(channel => thisOc.VehicleName + categoryOfPiece + pieceName + channel + coat.KeySuffix);

    /// <summary>What tells the first colour from the second.</summary>
    sealed record Coat(string Name, string KeySuffix, Func<ModPiece, MaterialWithName> SlotOf, Func<ModPiece, NetVar<Color>> PublishedOf);
}
