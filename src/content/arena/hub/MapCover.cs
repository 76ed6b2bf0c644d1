namespace Triptych.Content;

/// <summary>How the hub presents a map or a course: its names, and a photograph of the size that <see cref="ArenaCovers"/> gives.</summary>
sealed record MapCover(string Name, string English, Sprite Picture);
