/*
 * Runs one vote at a time for a table. Propose opens a ballot and asks the voters; Answer counts
 * replies until the outcome is certain, then clears the ballot and expels the target or tells the
 * owner. No timer runs: an expired ballot just stops counting and may be replaced.
 */
namespace Lavo.LocalServer.Tables;

/// <summary>The owner's wish to remove someone. The other people seated vote, the owner too, and a majority decides.</summary>
internal sealed class KickVote(Zone zone, Table table)
{
    private static readonly TimeSpan TimeToAnswer = TimeSpan.FromSeconds(30);

    private Ballot? _ballot;

    public void Propose(Player owner, Player? target)
    {
        if (owner != table.Seating.Owner)
            throw new RefusalException("Yalnızca masa yöneticisi oyuncu atabilir.");
        if (target is null || target == owner || !table.Room.Contains(target) || target.Account.IsModerator)
            throw new RefusalException("Bu oyuncu masadan atılamaz.");
        if (_ballot is not null && zone.Now < _ballot.Closes)
            throw new RefusalException("Masada süren bir oylama var.");

        // The target may be a spectator; a seated one gets no vote.
        List<Player> voters = [.. table.Seating.Humans.Where(voter => voter != target)];
        // More than half: 3 voters need 2 approvals, 2 voters need both.
        _ballot = new Ballot(owner, target, voters, zone.Now + TimeToAnswer) { ApprovalsNeeded = (voters.Count / 2) + 1 };
        foreach (var voter in voters)
            voter.Send(TableCodes.KickVote, new DataObject { ["kicker"] = owner.Name, ["kicked"] = target.Name }, table.Room);
    }

    public void Answer(Player voter, string targetName, bool approves)
    {
        if (_ballot is not { } ballot || zone.Now >= ballot.Closes)
            return;
        // Removal lets each voter count once, and only if seated at the proposal.
        if (ballot.Target.Name != targetName || !ballot.Silent.Remove(voter))
            return;

        // With 3 voters, two refusals leave 2 needed but 1 silent, which ends the vote early.
        ballot.ApprovalsNeeded -= approves ? 1 : 0;
        if (ballot.ApprovalsNeeded == 0)
        {
            _ballot = null;
            table.Expel(ballot.Target);
        }
        else if (ballot.ApprovalsNeeded > ballot.Silent.Count)
        {
            _ballot = null;
            if (voter != ballot.Owner)
                ballot.Owner.Tell("Oyuncuyu masadan atma isteğiniz onaylanmadı.");
        }
    }

    private sealed record Ballot(Player Owner, Player Target, List<Player> Silent, DateTimeOffset Closes)
    {
        public int ApprovalsNeeded { get; set; }
    }
}
