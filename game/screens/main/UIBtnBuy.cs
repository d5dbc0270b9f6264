namespace WinterYard;

/// <summary>The Sell button's label: the cash that a sale would pay now.</summary>
public sealed class UIBtnBuy : Component
{
    public required Label txtCash;

    protected override void WhenEnabled()
    {
        GameEvents.OnChangeSnow += OnChangeSnow;

        // The snow goes on growing while the button is hidden.
        if (GameManager.Instance.Exists)
        {
            OnChangeSnow(GameManager.Instance.Snow);
        }
    }

    protected override void WhenDisabled() => GameEvents.OnChangeSnow -= OnChangeSnow;

    public void OnChangeSnow(float snow)
    {
        float bonus = snow * GameManager.Instance.gameData.techBooster_Castle[TechBoostType.SellPercent] / 100f;
        Log.Info($"Tech bonus sell: {bonus}");
        txtCash.Text = Housekeeper.ConvertFloatToString(snow + bonus);
    }
}
