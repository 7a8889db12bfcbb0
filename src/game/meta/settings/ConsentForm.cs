namespace Coldbloom.Game.Meta;

/// <summary>The question whether analytics events may be sent. It closes on either answer.</summary>
public sealed class ConsentForm : Component
{
    public required SceneObject obj_agreed, obj_refused;
    Action<bool>? answer;

    public void Show(ConsentStatus status, Action<bool> onAnswer)
    {
        answer = onAnswer;
        obj_agreed.SetActive(status == ConsentStatus.Given);
        obj_refused.SetActive(status == ConsentStatus.Refused);
        Object.Show();
    }

    public void Click_Answer(bool agreed)
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        Object.Hide();
        answer?.Invoke(agreed);
    }
}
