namespace Ostrim;

/// <summary>One of the bonuses that an endless run offers after a wave.</summary>
/// <param name="index">Its kind.</param>
/// <param name="icon">The number of the weapon that it gives, or 0.</param>
/// <param name="desc">The text of its card.</param>
/// <param name="action">Grants it.</param>
public sealed record BuffInfo(int index, int icon, string desc, Action action);
