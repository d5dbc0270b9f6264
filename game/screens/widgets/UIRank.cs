/*
 * Shows a castle's rank and its name, or a height in place of the name, on a label that turns
 * about the upright axis towards the main camera. PrepareToUse has to run first, since that is
 * where the camera is taken.
 */
using Mirkel.Core.Runtime;

namespace WinterYard;

/// <summary>The pooled label over a castle, with its rank and its name or height.</summary>
public sealed class UIRank : TickableBehaviour, IPoolable
{
    public required Label txtName;
    public required Label txtRank;
    public required Label txtSubRank;

    Camera? cam;

    public IObjectPool? Orgin { get; set; }

    public override void OnTickableUpdated(float deltaTime)
    {
        if (cam.Exists)
        {
            Node.LookAt(cam.Node.Position with { Y = Node.Position.Y });
        }
    }

    public void Display(string name, int rank)
    {
        txtName.Text = name;
        txtRank.Text = $"{rank}";
        txtSubRank.Text = OrdinalSuffix(rank);
    }

    public void DisplayHight(float height) => txtName.Text = $"{height:0.0} f.t";

    public void PrepareToUse()
    {
        GameEvents.OnloadScene += ReturnToPool;
        cam = Camera.Main;
    }

    public void ReturnToPool()
    {
        GameEvents.OnloadScene -= ReturnToPool;
        Orgin?.ReturnToPool(this);
    }

    /// <summary>
    /// The last two digits are tested first, so 11 and 112 take "th", while 21 goes on to its last
    /// digit and takes "st".
    /// </summary>
    static string OrdinalSuffix(int rank) => rank % 100 is >= 11 and <= 13
        ? "th"
        : (rank % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
}
