using Mirkel.Core.Runtime;

namespace WinterYard;

/// <summary>The worker that an ad brings for half a minute. Each loop of its animation pays a share of a full castle.</summary>
public sealed class EliteCrew : TickableBehaviour
{
    public required Node timeBox;
    public required Label txtTime;

    /// <summary>What a whole visit pays, in percent of the world's maximum snow.</summary>
    public float percentMaxSnow = 5f;

    /// <summary>The seconds of one work animation.</summary>
    public float animDuration;

    float power;
    float timeRemain;
    Node? camTransform;
    float secondsShown = float.NaN;

    /// <summary>Snow per second.</summary>
    public float Power => GameManager.Instance.PlayingWorldInfor.maxSnow * percentMaxSnow / 100f / Constants.eliteCrewDuration;

    static bool IsPlaying => GameManager.Instance.gameMode == GameMode.Playing;

    public void OnInit(Vector3 targetFoward, int index)
    {
        camTransform = Camera.Main?.Node;
        OnShowUp();
        power = Power * animDuration;
    }

    public override void OnTickableUpdated(float dt)
    {
        if (IsPlaying)
        {
            timeRemain -= dt;
            if (timeRemain <= 0f)
            {
                OnDisappear();
                return;
            }
        }

        RotateTimeBox();
        DisplayTimeBooster();
    }

    public void OnShowUp()
    {
        timeRemain = Constants.eliteCrewDuration;
        timeBox.Active = true;
        DisplayTimeBooster();
    }

    public void OnDigSnow()
    {
        if (IsPlaying)
        {
            GameManager.Instance.Snow += power;
            UIManager.Instance.digSnowPanel.DigSnow(power);
            Log.Info($"Dig snow here {power}");
        }
    }

    public void OnDisappear()
    {
        UIManager.Instance.digSnowPanel.ResetEliteOfferCounter();
        Node.Active = false;
    }

    public void DisplayTimeBooster()
    {
        float seconds = MathF.Round(timeRemain, MidpointRounding.AwayFromZero);
        if (seconds != secondsShown)
        {
            (secondsShown, txtTime.Text) = (seconds, seconds.ToString("0"));
        }
    }

    public void RotateTimeBox() => timeBox.ShowFrontTo(camTransform);

    public void LookAt(Vector3 target) => Node.Face(target);
}
