namespace Coldbloom.Game.Core;

/// <summary>One step of a scene script: its kind, and the fields that the kind reads.</summary>
public sealed class MyEvent : Component
{
    public MyEventType myEventType;
    public List<SceneObject?> activeGameobjectArray = [], inactiveGameobjectArray = [];
    public int dialogueId;
    public string? dialogueEventId;

    /// <summary>Set once the step has been queued: a paged dialogue plays once in a scene.</summary>
    public bool isDone_dialogueEvent;

    public int getItem_id;
    public SceneObject? tr_zoomTarget;
    public float fadeOutTime, fadeBlackTime, fadeInTime;
    public bool waitFade;
    public float delayTime;
    public LutTexture lutTexture;
    public float lutTime = 0.1f;
    public bool lutFadeWait;
    public int missionId;

    /// <summary>What to shake; without it, the parent of this step's object.</summary>
    public SceneObject? shakeObject;

    public float shakeTime = 0.1f;
    public ParticleSystem? particleObject;
    public bool isParticleStay;
    public Animator? animationObject;
    public bool isAnimationStay;
    public FadeEvent myFadeEvent;
    public AchivementId achivementId;
    public bool aniEventShow;
    public bool isHide_episodeTitleBlack;
    public int tutorialOrder;
    public BGM_Data audio_bgmData;
    public SFX_Data audio_sfxData;
}
