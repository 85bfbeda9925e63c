namespace Flagpoint.Battle;

/// <summary>A flag. Its owner is set by the map and never changes.</summary>
public sealed class qf_FlagPointMode : Component
{
    /// <summary>How far below the top of the pole a raised cloth hangs.</summary>
    private const float ClothDrop = 0.38f;

    public FlagState State = FlagState.Free;

    /// <summary>The side that owns it.</summary>
    public int NowTeam = Side.None;

    /// <summary>The cloth, and the top of the pole.</summary>
    public Node? Cloth, Uppoint;

    /// <summary>The cloth's colour for each side.</summary>
    public Color TeamMaterial_0 = new(0, 0, 1), TeamMaterial_1 = Color.Bytes(166, 166, 166);

    /// <summary>The cloth's local position, lowered and raised.</summary>
    public Vector3 FlagPoint, NewFlagPoint;

    /// <summary>The key of its name in the language tables.</summary>
    public string PointName = "";

    /// <summary>Where the owner's squads appear.</summary>
    public List<Node> SpawnAI = [];

    public static int CountOwnedBy(int side) => Scene.All<qf_FlagPointMode>().Count(flag => flag.NowTeam == side);

    protected override void OnStart()
    {
        if (ScoreBarTool.Instance is { } scoreBar) scoreBar.TeamBlueFlag = scoreBar.TeamRedFlag = 0;
        if (Cloth is null) return;

        FlagPoint = Cloth.LocalPosition;
        NewFlagPoint = Uppoint is null ? Vector3.Zero : FlagPoint with { Y = Uppoint.LocalPosition.Y - ClothDrop };
        if (State != FlagState.End) return;

        Cloth.LocalPosition = NewFlagPoint;
        if (NowTeam is not (Side.US or Side.RU)) return;
        foreach (var panel in Cloth.AllBelow<ModelView>()) panel.Tint = NowTeam == Side.US ? TeamMaterial_0 : TeamMaterial_1;
    }
}
