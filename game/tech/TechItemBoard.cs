namespace WinterYard;

/// <summary>Shows how many of one technology item the player owns and, on a cost board, how many are needed.</summary>
public sealed class TechItemBoard : GenericPoolableObject
{
    public const int NoRequirement = -1;

    const float ShakeSeconds = 0.5f;
    static readonly Vector3 ShakeDegrees = new(0f, 0f, 12f);

    public required Label txtAmount;
    public required Image icon;
    public Color green;
    public Color red;

    public TypeTechItem type;

    /// <summary>The owned amount as it is shown.</summary>
    public float left;

    /// <summary>The required amount; there is none unless it is above 0.</summary>
    public float right = NoRequirement;

    Tween thisTween;
    Tween shake;

    protected override void WhenEnabled() => GameEvents.OnTechItemAmountChange += UpdateAmount;

    protected override void WhenDisabled()
    {
        GameEvents.OnTechItemAmountChange -= UpdateAmount;
        KillTweener();
        shake.Kill(complete: true);
    }

    public override void PrepareToUse()
    {
        base.PrepareToUse();
        right = NoRequirement;
        txtAmount.Text = "";
    }

    // Counters stay on their screens, and cost boards go away with their scene.
    public override void OnLoadScene()
    {
    }

    public void SetUp(TypeTechItem type, int underAmount)
    {
        icon.Sprite = GameManager.Instance.spriteData.GetTechItemSpriteByType(type);
        this.type = type;
        if (underAmount > 0)
        {
            right = underAmount;
        }

        UpdateAmount(type);
    }

    public void UpdateAmount(TypeTechItem type, float underAmount = 0f)
    {
        if (type == this.type)
        {
            ShowAmount(GameManager.Instance.GetUserTechItem(type));
        }
    }

    public void UpdateText()
    {
        string owned = Housekeeper.ConvertFloatToString(left);
        txtAmount.Text = right > 0f
            ? $"<color=#{(left < right ? red : green).ToHex()}>{owned}</color>/{Housekeeper.ConvertFloatToString(right)}"
            : owned;
    }

    public void FillAnimation(float duration) => CountToRequired(0f, duration);

    public void ContinueFillAnimation(float duration) => CountToRequired(left, duration);

    public void KillTweener() => thisTween.Kill();

    public void Shake()
    {
        // A shake that began in the middle of another would leave the board askew.
        shake.Kill(complete: true);
        shake = Node.Shake(ShakeDegrees, ShakeSeconds);
    }

    void CountToRequired(float from, float duration)
    {
        KillTweener();
        thisTween = Tween.Number(from, right, duration, ShowAmount).WithEase(Ease.Linear);
    }

    void ShowAmount(float amount)
    {
        left = amount;
        UpdateText();
    }
}
