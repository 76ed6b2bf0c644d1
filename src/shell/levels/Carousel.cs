namespace Pellam;

/// <summary>Shows one of a row of objects at a time and stops at both ends. An object's name is its key.</summary>
public abstract class Carousel : Component
{
    public int currentIndex;
    public Label roleNameText = null!;

    protected abstract IReadOnlyList<SceneObject> Choices { get; }

    protected string CurrentKey => Choices[currentIndex].Name;

    public void Next() => StepTo(currentIndex + 1);

    public void Pre() => StepTo(currentIndex - 1);

    public abstract void Confirm();

    protected abstract string DisplayName(string key);

    protected void ShowCurrent(string name)
    {
        roleNameText.Text = name;
        for (var i = 0; i < Choices.Count; i++)
            Choices[i].Active = i == currentIndex;
    }

    void StepTo(int index)
    {
        if (index < 0 || index >= Choices.Count)
            return;
        currentIndex = index;
        ShowCurrent(DisplayName(CurrentKey));
    }
}
