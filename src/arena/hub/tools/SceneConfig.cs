namespace Ostrim;

/// <summary>A scene that the hub can offer, and the button that leads to it.</summary>
public sealed record SceneConfig(string sceneDes, string scenePath, SceneObject btn, bool enableForBuild = true);
