namespace Torvane.Skelmor;

/// <summary>The base for a thing that a character can use.</summary>
public abstract class Interactable : Component
{
    /// <summary>The prompt that offers it.</summary>
    public string interactionText = "";

    public abstract void Interact(Node? actor = null);

    public virtual string GetInteractionText() => interactionText;
}
