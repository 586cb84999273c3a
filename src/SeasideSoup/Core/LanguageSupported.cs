namespace SeasideSoup;

/// <summary>The languages the game has names for. It is written in the first and translated into the second.</summary>
public enum LanguageSupported { ZHCN, ZHTW, JP, EN, NotSet, SP }
