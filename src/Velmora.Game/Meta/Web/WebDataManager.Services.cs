using System.Globalization;
using System.Text.Json;

namespace Velmora.Game;

// The record and time services, and two popups. A reply never comes within the call that asks for it,
// and a screen that has gone by then hears nothing.
public sealed partial class WebDataManager
{
    private const float TipTime = 1;

    /// <summary>Tells the record service who the player is, quietly.</summary>
    public void Login() => WebControl.Login();

    /// <summary>As <see cref="Login"/>, but a failure is shown.</summary>
    public void Register() => Await(WebControl.Login(), this, reply =>
    {
        if (reply is null)
        {
            ShowWebError();
        }
    });

    public void UploadAllRecord() => UserData.GetRecordModel()?.RecordList.ForEach(UploadRecord);

    public void UploadRecord(SingleRecordModel record) => WebControl.UpdateRecord(record);

    public void GetAllRecord(Node screen, Action<bool> done) =>
        Download(null, rows => GameManager.Instance.AllRecordList = rows, screen, done);

    public void GetBrakkRecord(Node screen, Action<bool> done) =>
        Download(PlayerClass.Brakk, rows => GameManager.Instance.BrakkRecordList = rows, screen, done);

    public void GetHunterRecord(Node screen, Action<bool> done) =>
        Download(PlayerClass.Hunter, rows => GameManager.Instance.HunterRecordList = rows, screen, done);

    /// <summary>Asks for today's date. It is the device's when the time service gives none.</summary>
    public void GetOnLine(Node screen, Action<DateTime> done) => Await(WebControl.GetOnlineTime(), screen, reply =>
        done(DateTime.TryParse(Read<TimeModel>(reply)?.SysTime2, CultureInfo.InvariantCulture, out var now) ? now.Date : Device.Now.Date));

    public void ShowTip(string message, TooltipManager.MessageType messageType) =>
        Scene.Add(new TooltipManager()).Init(message, messageType, TipTime);

    public void ShowExploTip(string title, string desc) =>
        Scene.Add(new ExplorationInfoManager { SurvivesSceneChange = true }).Init(title, desc);

    private static T? Read<T>(string? reply) where T : class
    {
        try
        {
            return reply is null ? null : FileHelper.DeserializeObject<T>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Await(Task<string?> request, Node listener, Action<string?> answer)
    {
        listener.Start(Listen());

        Routine Listen()
        {
            yield return Wait.Frame;
            yield return Wait.Until(() => request.IsCompleted);
            answer(request.Result);
        }
    }

    private static void DropUnknownRunes(SinglePlayerRecordModel row) => row.BlocksID = string.Concat(
        from id in (row.BlocksID ?? "").Split(',')
        where BlockHelper.GetBlockPrefabByID(id, row.Playerclass) is not (null or PlayerBaseBlock)
        select id + ",");

    private void Download(PlayerClass? playerClass, Action<List<SinglePlayerRecordModel>> keep, Node screen, Action<bool> done) =>
        Await(WebControl.GetRecords(playerClass), screen, reply =>
        {
            var rows = Read<WebRecordModel>(reply)?.List;
            if (rows is null)
            {
                ShowWebError();
            }
            else
            {
                rows.ForEach(DropUnknownRunes);
                keep(rows);
            }

            done(rows is not null);
        });

    private void ShowWebError() => ShowTip(Local.GetCommonText(CommonText.WebError), TooltipManager.MessageType.Error);
}
