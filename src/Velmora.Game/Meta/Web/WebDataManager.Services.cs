using System.Text.Json;

namespace Velmora.Game;

// The record and time services, and two popups. A reply never comes within the call that asks for it.
public sealed partial class WebDataManager
{
    private const float TipTime = 1;

    /// <summary>The number of the latest request for each list: -1 for all classes, else the class.</summary>
    private readonly Dictionary<int, int> latestRequests = [];

    public delegate void WebDelegate(WebDataManager sender, bool result, string message);

    public event WebDelegate? OnGetAllRecordResult;
    public event WebDelegate? OnGetBrakkRecordResult;
    public event WebDelegate? OnGetHunterRecordResult;

    /// <summary>Tells the record service who the player is, quietly.</summary>
    public void Login() => new WebControl().Login(this);

    /// <summary>As <see cref="Login"/>, but a failure is shown.</summary>
    public void Register()
    {
        var control = new WebControl();
        control.OnError += _ => ShowWebError();
        control.Login(this);
    }

    public void UploadAllRecord() => UserData.GetRecordModel()?.RecordList.ForEach(UploadRecord);

    public void UploadRecord(SingleRecordModel record) => new WebControl().UpdateRecord(this, record);

    public void GetAllRecord() =>
        Download(null, rows => GameManager.Instance.AllRecordList = rows, () => OnGetAllRecordResult);

    public void GetBrakkRecord() =>
        Download(PlayerClass.Brakk, rows => GameManager.Instance.BrakkRecordList = rows, () => OnGetBrakkRecordResult);

    public void GetHunterRecord() =>
        Download(PlayerClass.Hunter, rows => GameManager.Instance.HunterRecordList = rows, () => OnGetHunterRecordResult);

    /// <summary>
    /// Asks for today's date: the service's whenever it gives one, however far the device's clock is from it, and else the
    /// device's. A day far off is paid once like any other and holds back no other. A screen that has gone hears nothing.
    /// </summary>
    public void GetOnLine(Node screen, Action<DateTime> done) => new WebControl().GetOnlineTime(this, (isSuccess, body) =>
    {
        if (screen.Exists())
        {
            done(StoredDate.Read((isSuccess ? Read<TimeModel>(body)?.SysTime2 : null) ?? "") ?? Device.Now.Date);
        }
    });

    public void ShowTip(string message, TooltipManager.MessageType messageType) =>
        Scene.Add(new TooltipManager()).Init(message, messageType, TipTime);

    public void ShowExploTip(string title, string desc) =>
        Scene.Add(new ExplorationInfoManager { SurvivesSceneChange = true }).Init(title, desc);

    private static T? Read<T>(string reply) where T : class
    {
        try
        {
            return FileHelper.DeserializeObject<T>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Only the answer to the latest request for a list counts; one that an earlier request gets late is dropped.</summary>
    private void Download(PlayerClass? playerClass, Action<List<SinglePlayerRecordModel>> keep, Func<WebDelegate?> listeners)
    {
        var list = (int?)playerClass ?? -1;
        var ticket = latestRequests[list] = latestRequests.GetValueOrDefault(list) + 1;
        var control = new WebControl();
        control.OnSuccess += body => Finish(Read<WebRecordModel>(body)?.List);
        control.OnError += _ => Finish(null);
        control.GetRecords(this, playerClass);

        void Finish(List<SinglePlayerRecordModel>? rows)
        {
            if (latestRequests[list] != ticket)
            {
                return;
            }

            if (rows is null)
            {
                ShowWebError();
            }
            else
            {
                keep(LadderRows.Tidy(rows));
            }

            listeners()?.Invoke(this, rows is not null, "");
        }
    }

    private void ShowWebError() => ShowTip(Local.GetCommonText(CommonText.WebError), TooltipManager.MessageType.Error);
}
