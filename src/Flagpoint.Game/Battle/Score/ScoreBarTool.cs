namespace Flagpoint.Battle;

/// <summary>The score bar: both sides' kills against the limit. It ends the battle when either side gets there.</summary>
public sealed class ScoreBarTool : BattleComponent
{
    /// <summary>The kills of the US (left) and RU (right) sides, and the limit.</summary>
    public Label? LeftScoreText, RightScoreText, aLLText;

    public Image? LeftBar, RightBar;

    /// <summary>The kill limit.</summary>
    public float AllScore = 50;

    public int TeamBlueFlag, TeamRedFlag;

    /// <summary>Freezes the bar.</summary>
    public bool GameIsEnd;

    public static ScoreBarTool? Instance => Scene.Single<ScoreBarTool>();

    public void SetScore(int leftScore, int rightScore)
    {
        ReadLimit();
        if (GameIsEnd) return;

        LeftScoreText?.Text = $"{leftScore}";
        RightScoreText?.Text = $"{rightScore}";
        LeftBar?.Fill = leftScore / AllScore;
        RightBar?.Fill = rightScore / AllScore;
        if (leftScore != rightScore) (leftScore < rightScore ? LeftBar : RightBar)?.Node.MoveTo(1);
        if (Math.Max(leftScore, rightScore) >= AllScore) Battle?.GameEnd(1);
    }

    protected override void OnStart()
    {
        ReadLimit();
        aLLText?.Text = $"{AllScore}";
    }

    private void ReadLimit() => AllScore = Battle?.AllKillBot ?? AllScore;
}
