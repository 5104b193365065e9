/*
 * Gives each shared picture a property, so that callers don't spell out resource names. A property
 * passes its lower-case name to the private Load, which puts the Icons folder before it and leaves
 * the rest to Skin.Load: ArrowDown asks for Icons/arrow_down, which becomes
 * Art/Ui/Icons/arrow_down. Nothing is kept here, so each read asks for the sprite again. The
 * compiler can't check the names, and a missing picture throws only when its property is read.
 */
namespace Lanternhold.Content;

/// <summary>The pictures that all screens share, each 64 units square.</summary>
public static class Icons
{
    public static Sprite Alert => Load("alert");
    public static Sprite ArrowDown => Load("arrow_down");
    public static Sprite ArrowLeft => Load("arrow_left");
    public static Sprite ArrowRight => Load("arrow_right");
    public static Sprite ArrowUp => Load("arrow_up");
    public static Sprite Back => Load("back");
    public static Sprite Bolt => Load("bolt");
    public static Sprite Book => Load("book");
    public static Sprite Boot => Load("boot");
    public static Sprite Bow => Load("bow");
    public static Sprite Calendar => Load("calendar");
    public static Sprite Chest => Load("chest");
    public static Sprite Clock => Load("clock");
    public static Sprite Close => Load("close");
    public static Sprite Cloud => Load("cloud");
    public static Sprite Coin => Load("coin");
    /// <summary>
    /// Shared by the VIP points and VIP level counters, so a new picture here changes both.
    /// </summary>
    public static Sprite Crown => Load("crown");
    public static Sprite Flag => Load("flag");
    public static Sprite Gem => Load("gem");
    public static Sprite Gift => Load("gift");
    public static Sprite Globe => Load("globe");
    public static Sprite Hammer => Load("hammer");
    public static Sprite Hand => Load("hand");
    public static Sprite Heart => Load("heart");
    public static Sprite Helmet => Load("helmet");
    public static Sprite Help => Load("help");
    public static Sprite Home => Load("home");
    public static Sprite Hourglass => Load("hourglass");
    public static Sprite Info => Load("info");
    public static Sprite Key => Load("key");
    public static Sprite Lantern => Load("lantern");
    public static Sprite Lock => Load("lock");
    public static Sprite Magic => Load("magic");
    public static Sprite MagicShield => Load("magic_shield");
    public static Sprite Mail => Load("mail");
    public static Sprite Minus => Load("minus");
    public static Sprite Music => Load("music");
    public static Sprite Notifications => Load("notifications");
    /// <summary>
    /// Kit's setting switches draw this over the dimmed icon on their off cover.
    /// </summary>
    public static Sprite Off => Load("off");
    public static Sprite Pause => Load("pause");
    public static Sprite Pencil => Load("pencil");
    public static Sprite Person => Load("person");
    public static Sprite Play => Load("play");
    public static Sprite Plus => Load("plus");
    public static Sprite Restart => Load("restart");
    public static Sprite Scroll => Load("scroll");
    public static Sprite Settings => Load("settings");
    public static Sprite Shield => Load("shield");
    public static Sprite Skull => Load("skull");
    public static Sprite Sound => Load("sound");
    public static Sprite Speed => Load("speed");
    public static Sprite Star => Load("star");
    /// <summary>
    /// Words in a picture's name are parted by an underscore, so the name is not just the property
    /// in lower case.
    /// </summary>
    public static Sprite StarEmpty => Load("star_empty");
    public static Sprite Stone => Load("stone");
    public static Sprite Store => Load("store");
    public static Sprite Sword => Load("sword");
    public static Sprite Target => Load("target");
    public static Sprite Tick => Load("tick");
    public static Sprite Trophy => Load("trophy");
    public static Sprite Vibration => Load("vibration");
    public static Sprite Video => Load("video");

    /// <summary>
    /// Going through Skin.Load gives icons the same root folder and the same exception for a
    /// missing picture. The folder is part of the name passed on, so the message reads Icons/gem
    /// rather than gem.
    /// </summary>
    private static Sprite Load(string name) => Skin.Load("Icons/" + name);
}
