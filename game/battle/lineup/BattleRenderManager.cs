namespace WinterYard;

/// <summary>Fills the two line-ups while the pre-battle panel shows them.</summary>
public sealed class BattleRenderManager : Component
{
    public required RenderPlayer renderPlayer;
    public required RenderEnemy renderEnemy;

    protected override void WhenEnabled() => GameEvents.OnShowUIBattle += OnShowUIBattle;

    protected override void WhenDisabled() => GameEvents.OnShowUIBattle -= OnShowUIBattle;

    /// <summary>There is nothing to prepare: the line-ups are filled on each opening.</summary>
    public void Init()
    {
    }

    public void OnShowUIBattle(bool show)
    {
        renderPlayer.Hide();
        renderEnemy.Hide();
        if (show)
        {
            renderPlayer.Show();
            renderEnemy.Show();
            UIManager.Instance.battlePanel.Adjust();
        }
    }
}
