namespace Stage;

/// <summary>A named message that a <see cref="Facade"/> hands to a command and to interested mediators.</summary>
public readonly record struct Notification(string Name, object? Body);
