/*
 * Runs on START_UP, which GameFacade.Init sends, and registers a new PlayerDataProxy.
 */
namespace Pellam;

/// <summary>Registers the game's proxies.</summary>
sealed class StartUpCommand : ICommand
{
    public void Execute(Facade facade, Notification notification) => facade.Register(new PlayerDataProxy());
}
