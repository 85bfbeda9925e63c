namespace Flagpoint.Battle;

/// <summary>A kill feed entry: the colour and name of the killer (s) and of the dead (d), the weapon and its icon.</summary>
public sealed record MsgToolData(Color scolor, Color dcolor, string sname, string dname, string wp, Icon? ext);
