/*
 * Checks that a device's sign-in secret survives a full disk and a restart, using a folder whose
 * writes can be made to fail. The same client is refused while the disk is full and signs in once
 * there is room.
 */
using Empina.Engine.Storage;
using Empina.Protocol;
using Empina.Tests.Engine;
using static Empina.Tests.Server.Fixtures;

namespace Empina.Tests.Online;

public sealed class DeviceSecretTests
{
    [Fact]
    public async Task A_secret_that_the_disk_had_no_room_for_is_tried_again_and_then_kept_for_good()
    {
        using var server = new LoopbackServer();
        var disk = new MemoryFolder();
        var folder = new FailingFolder(disk) { IsFull = true };
        using var services = server.NewClient(folder);
        await Refused(ErrorCode.NotSignedIn, services.Initialize());
        await Refused(ErrorCode.NotSignedIn, services.SignInAnonymously());
        Assert.False(services.IsSignedIn);

        folder.IsFull = false;
        await services.SignInAnonymously();
        // A new client on the same underlying folder gets the same player, which shows that the
        // secret was stored.
        using var afterRestart = server.NewClient(disk);
        await afterRestart.SignInAnonymously();
        Assert.Equal(services.PlayerId, afterRestart.PlayerId);
    }
}
