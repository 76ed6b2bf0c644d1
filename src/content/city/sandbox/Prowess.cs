namespace Triptych.Content;

/// <summary>How good a fighter is. Speed is in units a second.</summary>
readonly record struct Prowess(int Health, int Damage, float AttackSeconds, float Speed);
