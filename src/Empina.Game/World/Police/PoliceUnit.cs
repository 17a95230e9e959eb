/*
 * Runs the life of a police car from its search for the player to its explosion, leaving the
 * driving to subclasses through Chase and GiveUp. A repeating routine looks the player up by tag.
 * Each frame the car removes itself in a shared session or when the player is too far off, and
 * otherwise chases him and checks whether it lies still on its roof. If it does for long enough,
 * CatchFire stops it and schedules Explode.
 */
using Empina.Game.Common;
using Empina.Game.Effects.Lights;
using Empina.Net;

namespace Empina.Game.World.Police;

/// <summary>Any police car: it finds the player, leaves when company arrives, and burns and explodes when stuck on its roof.</summary>
public abstract class PoliceUnit : Component
{
    const float MovedBeyond = 1, BlastLife = 3;

    // No two streets are this far apart: the player has gone through the passage to the town's other copy.
    const float LostBeyond = 2000;

    public string playerTag = Tags.Player;
    public SceneObject? PlayerToChase;
    public SceneObject? PreFireParticle, ExplosionParticle;
    public float StoppedTimeToStartDeath = 5, TimeToExplode = 2;
    public bool IsStopped, IsOverturned;

    float currentTime;
    Vector3 lastPosition;
    Routine? lookUp;

    protected abstract bool LiesOnItsRoof { get; }

    /// <summary>
    /// True for a client of someone else's game and for a server with more than one client; a
    /// server with a single client still counts as playing alone.
    /// </summary>
    public static bool IsMultiplayerSession(App app) =>
        NetManager.Of(app) is { IsListening: true } network && (!network.IsServer || network.ClientCount > 1);

    public bool IsMultiplayerSession() => IsMultiplayerSession(App);

    protected abstract void Chase(SceneObject player);

    /// <summary>Stops the car for good, on its brakes.</summary>
    protected abstract void GiveUp();

    protected override void OnStart()
    {
        lookUp = Every(1, FindPlayer, firstAfter: 0.1f);
        SceneObject.Get<SirenSystem>()?.StartFlashing();
    }

    protected override void OnFrame()
    {
        if (IsMultiplayerSession())
            SceneObject.Destroy();
        if (!PlayerToChase.IsAlive())
            return;

        if (Vector3.Distance(PlayerToChase.Position, SceneObject.Position) > LostBeyond)
            SceneObject.Destroy();
        Chase(PlayerToChase);
        CheckForExplosion();
    }

    void FindPlayer()
    {
        // The search ends on the tick after a find, not on the find itself.
        if (PlayerToChase.IsAlive())
            lookUp?.Stop();
        else
            PlayerToChase = Scene.FindTagged(playerTag);
    }

    void CheckForExplosion()
    {
        float moved = Vector3.Distance(lastPosition, SceneObject.Position);
        (IsOverturned, IsStopped) = (LiesOnItsRoof, moved < MovedBeyond);
        // The position is kept until the car is over 1 m from it, so slow creeping adds up and
        // restarts the clock. Righting the car on the spot merely pauses the clock.
        if (moved > MovedBeyond)
            (lastPosition, currentTime) = (SceneObject.Position, 0);
        if (!IsStopped || !IsOverturned)
            return;

        currentTime += Clock.FrameTime;
        if (currentTime >= StoppedTimeToStartDeath)
            CatchFire();
    }

    void CatchFire()
    {
        // By default the fire starts after 5 s on the roof and the blast follows 2 s later.
        // Without an ExplosionParticle the car just burns.
        currentTime = 0;
        PreFireParticle.IfAlive()?.SetActive(true);
        if (ExplosionParticle.IsAlive())
            After(TimeToExplode, Explode);
        GiveUp();
    }

    void Explode()
    {
        // Detached first, or the blast would be destroyed along with the car; its Lifetime clears
        // it away 3 s later.
        ExplosionParticle!.SetParent(null);
        ExplosionParticle.Add(new Lifetime(BlastLife));
        ExplosionParticle.SetActive(true);
        SceneObject.Destroy();
    }
}
