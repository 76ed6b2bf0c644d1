namespace Triptych.Content;

/// <summary>A scene was asked for that does not exist; the message lists those that do.</summary>
public sealed class UnknownSceneException(string scene)
    : Exception($"There is no scene \"{scene}\". The scenes are: {string.Join(", ", Scenes.Names.Order())}.");
