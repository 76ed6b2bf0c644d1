namespace Pellam;

/// <summary>A request to show or hide the view named <paramref name="megName"/>.</summary>
public sealed record PNoticeInfo(string megName, Action? callback, List<object> args);
