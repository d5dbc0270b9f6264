/*
 * Builds the castle progress nodes under a root and hands them to one CastleProcess component,
 * which it returns. Add creates the bar, the percentage and the checkpoints, then AddClaimButton
 * fills in the claim fields on the same component. The claim button and the tick marks start
 * hidden.
 */
using static WinterYard.SoundOnButtonClick;

namespace WinterYard.Content;

/// <summary>The castle's progress bar with its five checkpoints, and the button that claims them.</summary>
static class CastleProgress
{
    const int Checkpoints = 5;
    const float BarWidth = 660f;
    /// <summary>
    /// With BarWidth 660 the bar spans -506 to 154 from the centre. The last stop reaches 196, just
    /// short of the percentage text, which starts at 282 - 80 = 202.
    /// </summary>
    const float BarX = -176f;
    const float Y = -268f;

    public static CastleProcess Add(Node root)
    {
        Node node = root.Sheet("Castle progress");
        Image fill = node.Bar(Palette.Ice, BarWidth, 50f).At(Anchor.Top, BarX, Y);
        CastleProcess process = node.Add(new CastleProcess
        {
            imgCastleProcess = fill,
            txtPercent = node.Text("0.0%", 44f, 160f).At(Anchor.Top, 282f, Y + 2f),
            rewardPreviews = new Image[Checkpoints],
            doneMarks = new Node[Checkpoints],
        });

        for (int i = 0; i < Checkpoints; i++)
        {
            // Frame gives the track, since the fill stands for it. Stops sit at 132, 264, 396, 528
            // and 660 from its left end, so the last is centred on the right end.
            Node stop = fill.Frame().Icon(Sprites.RoundBlue, 84f).At(Anchor.Left, BarWidth * (i + 1) / Checkpoints, 0f).Node;
            process.rewardPreviews[i] = Shrunk(stop, 0.74f).At(0f, 3f).Icon(Sprites.CashFew, Sprites.CashFew.Size.X);
            process.doneMarks[i] = stop.Icon(Sprites.Tick, 60f).At(20f, -26f).Hidden().Node;
        }

        AddClaimButton(node, process);
        return process;
    }

    static void AddClaimButton(Node node, CastleProcess process)
    {
        const float Size = 144f;
        process.claimStartPoint = node.Box("Claim start").At(0f, 200f);
        process.claimEndPoint = node.Box("Claim end").At(Anchor.TopRight, -92f, Y + 16f);

        Button claim = process.btnClaim = node.PictureButton(Sprites.RoundGreen, Size, Size).Named("Claim button").Hidden()
            .Sounding(TypeButton.ShowPopup);
        Node face = claim.Face().Node;
        process.claimIcon = Shrunk(face, 0.56f).At(0f, 12f).Icon(Sprites.CashSack, Sprites.CashSack.Size.X);
        process.claimIcon.Node.Add(new JingleFx { targetScale = 1.18f, delay = 0.25f });
        face.Text("CLAIM", Metrics.SmallText, Size + Metrics.Margin).At(Anchor.Bottom, 0f, 12f);

        // Needs claimIcon, so it comes after the icon is made.
        TravelEffect flight = process.myEffect = claim.Node.Add<TravelEffect>();
        (flight.icon, flight.spawnTime, flight.moveTime, flight.endScale) = (process.claimIcon, 0.1f, 0.6f, 1f);
    }

    /// <summary>A holder for a picture that the game shows at its native size.</summary>
    static Node Shrunk(Node parent, float scale)
    {
        // The scale sits on the holder, so setting the picture's own size leaves the shrinking
        // intact.
        Node holder = parent.Box("Holder");
        holder.LocalScale = new Vector3(scale);
        return holder;
    }
}
