using Empina.Engine.Graphics;
using Empina.Game.Common;
using Empina.Game.Garage.Workshop;

namespace Empina.Tests.Game.Garage;

static class GarageSetups
{
    /// <summary>The real menu, and after it the test ground in place of the town.</summary>
    public static PlayerSetup Menu { get; } = new()
    {
        Scenes = [.. new PlayerSetup().Scenes.Take(SceneNumbers.World), PlayerSetup.TestGround.Scenes[SceneNumbers.World]],
        FirstScene = SceneNumbers.Menu,
    };

    public static PlayerSetup WithMoney(this PlayerSetup setup, float money) =>
        setup.Remembering(stored => stored.SetFloat(PreferenceKeys.Money, money));

    extension(Player player)
    {
        /// <summary>The one vehicle that there may be in the menu.</summary>
        public OficinaController OnShow => Assert.Single(player.Scene.FindAll<OficinaController>());

        public void ClickThrough(params string[] controls) => Array.ForEach(controls, player.Click);
    }

    extension(OficinaController vehicle)
    {
        public IEnumerable<string> FittedParts => vehicle.SceneObject.AllInChildren<ModPiece>().Select(piece => piece.pieceName);

        public ModPiece Part(string name) => vehicle.SceneObject.AllInChildren<ModPiece>().Single(piece => piece.pieceName == name);

        public Color ColourOf(string part) => vehicle.Part(part).SceneObject.Require<MeshRenderer>().Material.Color;
    }
}
