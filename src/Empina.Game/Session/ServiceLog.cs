using Empina.Protocol;

namespace Empina.Game.Session;

static class ServiceLog
{
    /// <summary>An error, except in a game that was started with no services, where nothing else could have happened.</summary>
    public static void Failure(this Log log, string prefix, ServiceException failure)
    {
        if (failure.Code == ErrorCode.NoServices)
            log.Warning(prefix + failure.Report);
        else
            log.Error(prefix + failure.Report);
    }
}
