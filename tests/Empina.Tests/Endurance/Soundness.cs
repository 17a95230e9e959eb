using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Engine.Physics;
using Empina.Game.Common;
using SkiaSharp;

namespace Empina.Tests.Endurance;

/// <summary>What must hold of a game, whatever has been done to it.</summary>
static class Soundness
{
    // More than there are pages, dialogs and lists that can lie on one another.
    const int MostEscapes = 12;

    // Several times what the fastest bike does, or a fall from the top of the town.
    const float FastestBody = 250;

    extension(Player player)
    {
        /// <summary>Every pose is finite, nothing has been flung away, and the interface can be painted.</summary>
        public void CheckPicture()
        {
            if (Array.Find(player.Scene.FindAll<Body>(), body => !body.IsKinematic && body.Speed > FastestBody) is { } flung)
                Assert.Fail($"{flung.SceneObject} flies at {flung.Speed} m/s.");
            foreach (var root in player.Scene.Roots)
                CheckPosesFrom(root);

            using var nowhere = new SKNoDrawCanvas((int)player.App.Input.ScreenSize.X, (int)player.App.Input.ScreenSize.Y);
            player.Do(() => player.App.Ui.Paint(nowhere));
        }

        /// <summary>Goes back to the menu's first page as someone would who is lost: by Escape, and a yes to leaving.</summary>
        public void FindWayToMenu()
        {
            for (int escapes = 0; !player.IsOnFirstPage; escapes++)
            {
                Assert.True(escapes < MostEscapes, $"No way out of {player.Scene.Name}, which shows: {string.Join(" | ", player.Texts())}");
                player.Press(player.CanClick("ConfirmarSaida") ? Key.Enter : Key.Escape);
                player.Run(0.7f);
            }

            Assert.Equal((1, false, false), (player.App.Clock.TimeScale, player.App.Input.IsPointerCaptured, player.App.Input.IsTyping));
        }

        /// <summary>Rides ahead until another player has seen the vehicle go ten metres.</summary>
        public void RideOffBefore(Player witness)
        {
            var start = player.Sees(player).Position;
            player.Hold(KeyMap.Throttle);
            player.RunUntil(() => Vector3.Distance(start, witness.Sees(player).Position) > 10);
            player.Release(KeyMap.Throttle);
        }

        bool IsOnFirstPage => player.Scene.Number == SceneNumbers.Menu && player.CanClick("Frente/Jogar");
    }

    static void CheckPosesFrom(SceneObject top)
    {
        if (!top.LocalPosition.IsFinite() || !top.LocalScale.IsFinite() || !float.IsFinite(top.LocalRotation.LengthSquared()))
            Assert.Fail($"{top} is at {top.LocalPose}, scaled by {top.LocalScale}.");
        for (int i = 0; i < top.Children.Count; i++)
            CheckPosesFrom(top.Children[i]);
    }
}
