/*
 * Switches the booster button between ready and cooling down, and rewrites the cooldown only when
 * its rounded second changes.
 */
namespace WinterYard;

/// <summary>The booster button, ready or counting down.</summary>
public sealed class UIbtnBooster : Component
{
    public required Image imgButtonBooster;
    public required Button btnBooster;
    public required Label txtCooldownTime;

    int cacheBoostTimeCount;

    public void ChangeBoostBtn(bool active, float time)
    {
        // Icon 0 is the ready one, icon 1 the one for the cooldown.
        imgButtonBooster.Sprite = GameManager.Instance.spriteData.boosterIcon[active ? 0 : 1];
        btnBooster.Interactable = active;
        txtCooldownTime.Node.Active = !active;
        if (!active)
        {
            txtCooldownTime.Text = Housekeeper.CustomTimeValueString(time);
        }
    }

    public void DisplayCooldownTime(float boostTimeCount)
    {
        // Rounds to the nearest second, with halves going to the even one: 2.5 gives 2 and 3.5
        // gives 4.
        int second = (int)MathF.Round(boostTimeCount);
        if (second != cacheBoostTimeCount)
        {
            txtCooldownTime.Text = Housekeeper.CustomTimeValueString(boostTimeCount);
            cacheBoostTimeCount = second;
        }
    }
}
