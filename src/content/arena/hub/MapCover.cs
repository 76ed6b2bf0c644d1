namespace Triptych.Content;

/// <summary>How the hub presents a map or a course: its names, and a photograph of <see cref="ArenaCovers.Width"/> by <see cref="ArenaCovers.Height"/>.</summary>
sealed record MapCover(string Name, string English, Sprite Picture);
