namespace Torvane.Skelmor;

// PENDING
public sealed class CharacterBehaviour : Component
{
}
