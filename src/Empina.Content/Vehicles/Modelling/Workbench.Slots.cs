using Empina.Engine.Graphics;
using Empina.Engine.Ui;
using Empina.Game.Garage.Workshop;

namespace Empina.Content.Vehicles.Modelling;

/// <summary>One choice for a slot. Its name keys its stored colours, so it is unique on its vehicle.</summary>
sealed record Part(string Name, Colours Colours, Action<Sketch> Draw, params Linked[] Linked)
{
    public bool IsPicturedFromAhead { get; init; }
}

/// <summary>A stretch of a part that moves with something else than the slot, as a paint job's front mudguard does.</summary>
sealed record Linked(SceneObject Parent, Action<Sketch> Draw);

sealed partial class Workbench
{
    /// <summary>Makes this a vehicle that a player can own and, through its slots, change.</summary>
    public OficinaController AddWorkshop(string vehicleName, float cameraPivotHeight)
    {
        // The workshop lists the slots in the order of the hierarchy, and the body's colour is what most players come for.
        (root.Child("Pintura") ?? root.Child("Quadro"))?.SiblingIndex = 0;
        var pivot = Joint(root, "PivoCamera", Vector3.Up * cameraPivotHeight);
        return root.Add(new OficinaController { VehicleName = vehicleName, PivoCamera = pivot });
    }

    /// <summary>Fits a part for good, with no slot.</summary>
    public void Fixed(SceneObject parent, Part part)
    {
        foreach (var (holder, draw) in part.Linked.Prepend(new(parent, part.Draw)))
            Piece(holder, part.Name, draw, part.Colours);
    }

    /// <summary>A workshop slot with its first part fitted. The camera looks at <paramref name="focus"/> from that distance.</summary>
    public Category Slot(SceneObject parent, string name, Vector3 focus, float distance, params Part[] parts)
    {
        var slot = Joint(parent, name, focus).Add(new Category { radius = distance, height = distance * 0.25f });
        foreach (var part in parts)
        {
            bool isFitted = ReferenceEquals(part, parts[0]);
            var piece = Recolourable(slot.SceneObject, part.Name, part.Draw, part.Colours, isFitted);
            piece.AdditionalPieces =
                [.. part.Linked.Select((linked, i) =>
                    Recolourable(linked.Parent, $"{part.Name} {i + 2}", linked.Draw, part.Colours, isFitted))];
            piece.pieceImg = shelf.Portraits.GetOrAdd(part.Name, _ => PortraitOf(part, MeshesOf(piece.SceneObject)));
        }

        slot.categoryIcon = slot.SceneObject.Children[0].Require<ModPiece>().pieceImg;
        slot.AutoFetchPieces();
        return slot;
    }

    /// <summary>A slot that may also be left empty.</summary>
    public Category OptionalSlot(SceneObject parent, string name, Vector3 focus, float distance, params Part[] parts)
    {
        var slot = Slot(parent, name, focus, distance, parts);
        slot.AddRemoveOption();
        slot.pieces[^1].pieceImg = Icon.Named("ban");
        return slot;
    }

    ModPiece Recolourable(SceneObject parent, string name, Action<Sketch> draw, Colours colours, bool isFitted)
    {
        var piece = Piece(parent, name, draw, colours).Add(new ModPiece { pieceName = name });
        piece.AutoSetupMaterials();
        piece.SecondaryColor.enabled = MeshesOf(piece.SceneObject).Any(meshes => meshes.Coat == Coat.Accent);
        piece.SceneObject.SetActive(isFitted);
        return piece;
    }

    /// <summary>The portrait outlives this vehicle and its game, so it keeps nothing of the part but its meshes and colours.</summary>
    static Portrait PortraitOf(Part part, PieceMeshes[] coats)
    {
        // A part is best known by its broad side: the right, or the back of one that is wider than long.
        var size = coats[0].Near.Bounds.Size;
        var colours = part.Colours;
        return new(Sitter, 240, 140) { ViewAngles = new(14, part.IsPicturedFromAhead ? 188 : size.X > size.Z ? -20 : -72, 0) };

        SceneObject Sitter() =>
            new SceneObject("Part").With([.. coats.Select(meshes => new MeshRenderer(meshes.Near, MaterialOf(meshes, colours)))]);
    }

    PieceMeshes[] MeshesOf(SceneObject piece) => shelf.Meshes[PathOf(piece)].Value;
}
