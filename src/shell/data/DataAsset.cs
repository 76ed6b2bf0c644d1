namespace Pellam;

/// <summary>Authored data. Content registers it as a resource, and the last part of its path is its name.</summary>
public abstract class DataAsset;
