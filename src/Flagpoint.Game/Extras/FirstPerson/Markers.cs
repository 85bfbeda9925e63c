namespace Torvane.Skelmor;

// Roles of the first-person package that a rig can be marked with. They have no behaviour.
public abstract class InteractorBehaviour : Component;

public sealed class Interactor : InteractorBehaviour;

public sealed class TextInteraction : Component;

public sealed class WallAvoidance : Component;

public sealed class LowerWeapon : Component;

public sealed class LoweredMotion : Component;

public sealed class LimitFramerate : Component;
