namespace Ostrim;

/// <summary>The three kinds of run in the star arena.</summary>
public enum STAR_MODES { RANK, ENDLESS, CHALLENGE }
