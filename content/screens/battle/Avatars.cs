/*
 * Adds a digger's portrait to a node; the rival's also gets a component that swaps the picture
 * when the opponent's rank changes.
 */
namespace WinterYard.Content;

/// <summary>The faces of a battle's two diggers.</summary>
static class Avatars
{
    public static Image Avatar(this Node parent, bool isRival, float size)
    {
        Image face = parent.Icon(ModelIcons.Face(isRival ? Look.Rival(0) : Look.Player), size);
        if (isRival)
        {
            face.Node.Add(new RivalFace { face = face });
        }

        return face;
    }

    /// <summary>Follows whoever is being fought.</summary>
    sealed class RivalFace : Component
    {
        public required Image face;

        /// <summary>
        /// Starts at 0 to match the face that Avatar draws first, so a rival of rank 0 needs no
        /// swap.
        /// </summary>
        int rank;

        /// <summary>
        /// Does nothing while there is no battle manager or rival, and sets the sprite only on a
        /// change of rank.
        /// </summary>
        protected override void AfterFrame()
        {
            if (GameManager.Instance.battleManager?.EnemyDetails is { } rival && rival.rank != rank)
            {
                rank = rival.rank;
                face.Sprite = ModelIcons.Face(Look.Rival(rank));
            }
        }
    }
}
