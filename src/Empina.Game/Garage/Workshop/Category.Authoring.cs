using Empina.Engine.Graphics;

namespace Empina.Game.Garage.Workshop;

// Commands for whoever builds a template. A template has no app, so they report to the log they are given.
public sealed partial class Category
{
    const string RemoveOption = "Remover", NoPartOption = "Sem Peça";

    /// <summary>
    /// Makes this slot's children its parts. Below a part, what is drawn is linked to it and a bare group is a slot of its own.
    /// </summary>
    public void AutoFetchPieces(Log? log = null)
    {
        categoryName = SceneObject.Name;
        pieces = [.. SceneObject.Children.Select(child => FetchPiece(child, log))];
        log?.Info($"[{categoryName}] Feito! {pieces.Length} peças processadas e scripts criados.");
    }

    /// <summary>Adds a last part that fits nothing.</summary>
    public void AddRemoveOption(Log? log = null)
    {
        if (SceneObject.Children.Any(child => child.Name is RemoveOption or NoPartOption))
        {
            log?.Warning($"[{SceneObject.Name}] Já existe uma opção 'Remover' nesta categoria!");
            return;
        }

        SceneObject.AddChild(RemoveOption).Add(new ModPiece { pieceName = RemoveOption });
        AutoFetchPieces(log);
        log?.Info($"[{SceneObject.Name}] Opção 'Remover' criada e imagem configurada com sucesso!");
    }

    ModPiece FetchPiece(SceneObject part, Log? log)
    {
        var piece = Adopt(part);
        if (piece.pieceName == "")
            piece.pieceName = part.Name;

        List<ModPiece> linked = [];
        foreach (var child in part.Children)
        {
            bool isDrawn = child.Get<MeshRenderer>() is not null;
            if (child.Get<Category>() is not null || (!isDrawn && child.Children.Count > 0))
            {
                child.GetOrAdd<Category>().AutoFetchPieces(log);
            }
            else if (isDrawn)
            {
                linked.Add(Adopt(child));
                linked[^1].pieceName = child.Name;
            }
        }

        if (linked.Count > 0)
            piece.AdditionalPieces = [.. linked];
        return piece;
    }

    ModPiece Adopt(SceneObject part)
    {
        var piece = part.GetOrAdd<ModPiece>();
        piece.CategoryOfPiece = categoryName;
        piece.pieceImg ??= categoryIcon;
        return piece;
    }
}
