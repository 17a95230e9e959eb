/*
 * Gives the garage tests their starting setup and short ways to click through pages and to read
 * what the shown vehicle wears. The vehicle helpers search its children at each call, so they
 * follow parts being swapped.
 */
using Empina.Engine.Graphics;
using Empina.Game.Garage.Workshop;

namespace Empina.Tests.Game.Garage;

static class GarageSetups
{
    public static PlayerSetup Menu => PlayerSetup.MenuBeforeTestGround;

    /// <summary>
    /// OnShow fails the test when there is no vehicle or more than one, so a leftover copy on the
    /// podium is noticed.
    /// </summary>
    extension(Player player)
    {
        /// <summary>The one vehicle that there may be in the menu.</summary>
        public OficinaController OnShow => Assert.Single(player.Scene.FindAll<OficinaController>());

        public void ClickThrough(params string[] controls) => Array.ForEach(controls, player.Click);
    }

    extension(OficinaController vehicle)
    {
        // Evaluated only when enumerated, so it tells the parts fitted at that moment.
        public IEnumerable<string> FittedParts => vehicle.SceneObject.AllInChildren<ModPiece>().Select(piece => piece.pieceName);

        // Throws unless exactly one piece bears the name.
        public ModPiece Part(string name) => vehicle.SceneObject.AllInChildren<ModPiece>().Single(piece => piece.pieceName == name);

        public Color ColourOf(string part) => vehicle.Part(part).SceneObject.Require<MeshRenderer>().Material.Color;
    }
}
