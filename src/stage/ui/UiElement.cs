namespace Stage;

/// <summary>A control or label on the screen: what masks leave of its rectangle, and its text. A control's text is that of its first label.</summary>
public readonly record struct UiElement(SceneObject Object, Rect Rect, string Text, bool IsControl);
