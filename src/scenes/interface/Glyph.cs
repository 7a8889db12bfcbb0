namespace Coldbloom.Scenes;

/// <summary>The drawn icons. Each is white, so that it can be tinted, and is the layer of "ui/icons" that has its name.</summary>
public enum Glyph
{
    Pause, Guide, Mission, Bag, Search, Solution, Close, Left, Right, Up, Down, Tick, Plus, Lock, Unlock,
    Use, Combine, Divide, Observe, Hint, Gold, Confirm, Alert, Save, Heart,
    Episodes, Trophy, Settings, Shop, Note, Play, Home, Retry, Music, Sound, Vibration, Globe, Cloud, Upload, Download,
    Mail, Gift, Clock, Ranking, User, Shield, Document, Trash, Star, Puzzle, Key, Flag,
    Hand, Eye, NoEntry, Steps, Filter, Thermometer, GasMask, Pin, Mouse, Radio, Snowflake, Mushroom, Bomb,
}
