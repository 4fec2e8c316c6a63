using System.Text;

namespace QELM.Lib;

/// <summary>
/// One JSON request: sent with JSON headers, polled every 10 ms for at most 240 s, and reported to a done or a fail
/// callback. A request made with an empty body sends its method without one.
/// </summary>
public sealed class RequestBase
{
    public enum RequestType { GET = 0, POST = 1, PUT = 2, DELETE = 3 }

    private const int TimeLimit = 240000;

    public readonly WebRequest request;

    /// <summary>A GET request.</summary>
    public RequestBase(string endPoin) => request = new WebRequest("GET", new Uri(endPoin));

    public RequestBase(string endPoin, string? postData, RequestType type) => request = new WebRequest(
        type.ToString(), new Uri(endPoin), string.IsNullOrEmpty(postData) ? null : Encoding.UTF8.GetBytes(postData));

    public bool isDone => request.IsDone;

    public float progress => request.DownloadProgress;

    public string? access_token => request.GetResponseHeader("x-access-token");

    public string response => request.Text;

    public byte[] responseData => request.Data;

    public long responseCode => request.ResponseCode;

    public RequestBase setHeader(string name, string value)
    {
        request.SetRequestHeader(name, value);
        return this;
    }

    public string? getResHeader(string key) => request.GetResponseHeader(key);

    /// <summary>Sends, waits for the answer, and calls one of the callbacks; a time-out goes to the fail one.</summary>
    public async Task<RequestBase> Send(Action<RequestBase>? onDone, Action<RequestBase>? onFail)
    {
        request.SetRequestHeader("Content-Type", "application/json");
        request.SetRequestHeader("Accept", "application/json");
        request.Send();
        for (var waited = 0; !request.IsDone && waited < TimeLimit; waited += 10)
            await Time.Delay(10);

        if (request.Result == WebRequestResult.Success)
        {
            Invoke(onDone, "done");
        }
        else
        {
            Log.Error(
                "send request--> " + request.Uri + "---- FAIL!!! " + "\n " + request.Result + "\n " + request.Error);
            Invoke(onFail, "fail");
        }
        return this;
    }

    private void Invoke(Action<RequestBase>? callback, string which)
    {
        try
        {
            callback?.Invoke(this);
        }
        catch (Exception error)
        {
            Log.Error("request--> " + request.Uri + "---- invoke " + which + " error: " + "\n " + error.Message);
        }
    }
}
