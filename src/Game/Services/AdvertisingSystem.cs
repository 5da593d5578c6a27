using Whirlblade.Engine.Platform;

namespace Whirlblade.Services;

/// <summary>Calls into the host application by method name; a missing host or a failing call changes nothing.</summary>
public static class AdvertisingSystem
{
    public static void Call(AppServices app, Log log, string method, params string[] arguments)
    {
        try
        {
            app.Host?.Call(method, arguments);
        }
        catch (Exception e)
        {
            // The host's failures must never stop play; the line helps whoever debugs the host.
            log.Debug($"{method} failed in the host: {e.Message}");
        }
    }
}
