namespace GameDefine;

/// <summary>The kinds of step that a scene script is made of.</summary>
public enum MyEventType
{
    Active, Dialogue, Dialogue_Event, GetItem, ZoomStart, ZoomEnd, ShakeBackground, FadeIn, FadeOut, PopupClose, Delay, CameraLut,
    Episode_Clear, Mission, ShakeObject, ParticlePlay, AnimationPlay, FadeEvent, Achivement, AnimationEvent, EpisodeTitle, Tutorial,
    BGM, SFX,
}

/// <summary>What a scripted object is. Only <see cref="Event"/> objects react.</summary>
public enum MyObjectType { None, Event, Item }

/// <summary>The marker that answers a tap.</summary>
public enum CusorType { Hand, View, Dont, Move, Dust, None }

/// <summary>Whether the event queue is at work.</summary>
public enum PlayState { Search, Event, Pause }

/// <summary>The colour looks: neutral, red alert, pale and grey.</summary>
public enum LutTexture { Defalut, Alret, Pare, Mono }

/// <summary>The ways a wipe can cover the picture.</summary>
public enum FadeEvent { MoveRight, MoveLeft, MoveUp, MoveDown, Fade }
