namespace Kerbside.Game.CrossPromo;

/// <summary>
/// Runs the manager's reports of installs and first presses beside it. A reset stops the manager's own routines, which would drop a
/// report's answer after the server had taken it, and the same install or first press would then be reported a second time; here
/// the report ends in its own answer.
/// </summary>
public sealed class TazmoReportSender : Behaviour;
