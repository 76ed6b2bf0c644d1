namespace Pellam;

/// <summary>The list of GetUp levels.</summary>
public sealed class GetUpLvSelectPanelView : LevelListView;
