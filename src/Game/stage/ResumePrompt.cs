using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>
/// On the resume control: while time stands still behind it and the hero lives (a new room waits),
/// its prompt child says how to go on; once time runs the prompt hides.
/// </summary>
public sealed class ResumePrompt : Component, IUpdate
{
    public const int TextId = 12300;

    public GameObject? Prompt;

    public void Update()
    {
        var waiting = Time.TimeScale == 0f && MyObject.MyChar.currentHp > 0;
        if (Prompt is { } prompt && prompt.ActiveSelf != waiting) prompt.SetActive(waiting);
    }
}
