namespace SeasideSoup.Engine.Input;

/// <summary>The keys that mean something. <see cref="Paste"/> stands for whatever combination pastes on the player's system.</summary>
public enum Key { Other, Space, Enter, Escape, Tab, A, Up, Down, Left, Right, Backspace, Delete, Home, End, F12, Paste }
