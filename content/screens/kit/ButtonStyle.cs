/*
 * Gives the button builders a sprite for each shape: Flat for captioned and tile buttons, Round
 * for round ones.
 */
namespace WinterYard.Content;

/// <summary>A button's role, as its flat and its round sprite.</summary>
public sealed record ButtonStyle(Sprite Flat, Sprite Round)
{
    public static readonly ButtonStyle Plain = new(Sprites.ButtonBlue, Sprites.RoundBlue);
    public static readonly ButtonStyle Confirm = new(Sprites.ButtonGreen, Sprites.RoundGreen);
    /// <summary>
    /// Buttons compares a style with this one to decide on the play sign.
    /// </summary>
    public static readonly ButtonStyle Ad = new(Sprites.ButtonOrange, Sprites.RoundOrange);
    public static readonly ButtonStyle Battle = new(Sprites.ButtonRed, Sprites.RoundRed);
    public static readonly ButtonStyle Tech = new(Sprites.ButtonPurple, Sprites.RoundPurple);
    public static readonly ButtonStyle Light = new(Sprites.ButtonWhite, Sprites.RoundWhite);
    /// <summary>
    /// Its sprites are laid over the face as the grey cover while a button is not interactable.
    /// </summary>
    public static readonly ButtonStyle Disabled = new(Sprites.ButtonGrey, Sprites.RoundGrey);
}
