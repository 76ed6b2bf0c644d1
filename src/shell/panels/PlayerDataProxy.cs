namespace Pellam;

/// <summary>The facade's place for the player's data; all of that lives in the settings store so far.</summary>
sealed class PlayerDataProxy() : Proxy(NAME)
{
    public const string NAME = "PlayerDataProxy";
}
