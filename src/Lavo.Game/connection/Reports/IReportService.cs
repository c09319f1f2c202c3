namespace Assets.Game.Scripts.ReportService.Services;

/// <summary>Sends the support form to the operator.</summary>
public interface IReportService
{
    /// <summary>The promise carries no value; it fails when the report did not arrive.</summary>
    Promise<ValueTuple> Report(Sprite screenshot, string mail, string type, string message);
}
