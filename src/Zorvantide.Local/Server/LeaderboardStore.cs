/*
 * Keeps names, params and scores in one table and answers each request with the caller's rank and
 * the top of the board. Serve takes the lock; Apply opens the connection if there is none, then
 * runs the writes and reads in one transaction. Bind fills the parameters that both command texts
 * share. When SQLite reports a damaged file, SetAside moves it away and the request runs once more
 * on a new one.
 */
using Microsoft.Data.Sqlite;
using Zorvantide.Platform.Storage;

namespace Zorvantide.Local;

/// <summary>The boards, in a SQLite file that is opened by the first request.</summary>
public sealed class LeaderboardStore(string path, TimeProvider time) : IDisposable
{
    public const string FileName = "leaderboard.db";

    // SQLite's result codes for a damaged file. A busy or full disk is no reason to give the boards up.
    private const int Corrupt = 11, NotADatabase = 26;

    // A score counts only while its season is the current one, so a new week needs no sweep and keeps names and params.
    // Of two equal scores the one reached first, with the lower sequence, ranks higher.
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS entries (
            board TEXT NOT NULL, period INTEGER NOT NULL, user_id TEXT NOT NULL,
            name TEXT NOT NULL DEFAULT 'Player', params TEXT NOT NULL DEFAULT '',
            score INTEGER, season INTEGER, sequence INTEGER,
            PRIMARY KEY (board, period, user_id));
        CREATE INDEX IF NOT EXISTS standings ON entries (board, period, season, score DESC, sequence);
        CREATE INDEX IF NOT EXISTS latest ON entries (sequence);
        """;

    /// <summary>
    /// The whole primary key, so it matches one row at most.
    /// </summary>
    private const string Caller = "board = $board AND period = $period AND user_id = $user";
    private const string ThisSeason = "board = $board AND period = $period AND season = $season";

    /// <summary>
    /// The insert makes sure that the caller has a row for the updates to find. A null name or
    /// params keeps the stored one. A score is written if the row's season is another or still
    /// null, if it is higher, or if it is lower and overwriting is on. An equal score changes
    /// nothing, so the player keeps the earlier sequence and the place that goes with it.
    /// </summary>
    private const string Write = $"""
        INSERT OR IGNORE INTO entries (board, period, user_id) VALUES ($board, $period, $user);
        UPDATE entries SET name = coalesce($name, name), params = coalesce($params, params) WHERE {Caller};
        UPDATE entries SET score = $score, season = $season, sequence = (SELECT coalesce(max(sequence), 0) + 1 FROM entries)
        WHERE {Caller} AND $score IS NOT NULL AND (season IS NOT $season OR $score > score OR ($overwrite AND $score < score));
        """;

    /// <summary>
    /// The first result is the listing, the second the caller's rank and score. The rank counts the
    /// rows at or above the caller's own: with scores of 90, 70 and 70, the earlier 70 is second
    /// and the later one third. Without a score this season the second result has no row.
    /// </summary>
    private const string Read = $"""
        SELECT name, score, params FROM entries WHERE {ThisSeason} ORDER BY score DESC, sequence LIMIT $limit;
        SELECT (SELECT count(*) FROM entries WHERE {ThisSeason}
                AND (score > me.score OR (score = me.score AND sequence <= me.sequence))), me.score
        FROM entries AS me WHERE {Caller} AND season = $season;
        """;

    /// <summary>
    /// Guards the one connection, including its replacement after damage.
    /// </summary>
    private readonly Lock gate = new();
    private SqliteConnection? connection;

    /// <summary>Applies what the request writes, then reads its board. A damaged file is set aside and the boards start anew.</summary>
    public Ranking Serve(LeaderboardRequest request)
    {
        lock (gate)
        {
            try
            {
                return Apply(request);
            }
            catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
            {
                SetAside();
                // Runs once only: a second failure goes to the caller.
                return Apply(request);
            }
        }
    }

    public void Dispose()
    {
        lock (gate) connection?.Dispose();
    }

    private Ranking Apply(LeaderboardRequest request)
    {
        connection ??= Open();
        // A write takes SQLite's write lock at the start, so it need not upgrade a read lock
        // halfway. If anything throws before the commit, disposing the transaction rolls it back.
        using var transaction = connection.BeginTransaction(deferred: !request.IsWrite);
        using var command = connection.CreateCommand();
        Bind(command.Parameters, request);
        if (request.IsWrite)
        {
            command.CommandText = Write;
            command.ExecuteNonQuery();
        }
        command.CommandText = Read;
        var ranking = ReadRanking(command);
        transaction.Commit();
        return ranking;
    }

    private void SetAside()
    {
        // The file must be closed before it is moved, and the null makes the next Apply open a new
        // one.
        connection?.Dispose();
        connection = null;
        File.Move(path, DamagedFile.NextName(path));
    }

    private static Ranking ReadRanking(SqliteCommand command)
    {
        using var rows = command.ExecuteReader();
        var top = new List<RankedPlayer>();
        while (rows.Read()) top.Add(new RankedPlayer(rows.GetString(0), rows.GetInt32(1), rows.GetString(2)));
        return rows.NextResult() && rows.Read() ? new Ranking(rows.GetInt32(0), rows.GetInt32(1), top) : new Ranking(0, 0, top);
    }

    private void Bind(SqliteParameterCollection parameters, LeaderboardRequest request)
    {
        (string Name, object? Value)[] values =
        [
            ("$board", request.Board), ("$period", (int)request.Period), ("$user", request.UserId),
            ("$season", SeasonStart(request.Period).DayNumber), ("$limit", LeaderboardWire.ListingLength),
            ("$score", request.Score), ("$overwrite", request.Overwrite), ("$name", request.Name), ("$params", request.Params),
        ];
        // A null must arrive as SQL NULL, because the coalesce and IS NOT NULL tests in the write
        // depend on it.
        foreach (var (name, value) in values) parameters.AddWithValue(name, value ?? DBNull.Value);
    }

    /// <summary>
    /// Gives the first day of the current season in local time. A Sunday goes back (0 - 1 + 7) % 7
    /// = 6 days to Monday, and the 15th of a month goes back 14. AllTime has one fixed day, so its
    /// season never changes.
    /// </summary>
    private DateOnly SeasonStart(BoardPeriod period)
    {
        var today = DateOnly.FromDateTime(time.GetLocalNow().DateTime);
        return period switch
        {
            BoardPeriod.Daily => today,
            BoardPeriod.Weekly => today.AddDays(-((today.DayOfWeek - DayOfWeek.Monday + 7) % 7)),
            BoardPeriod.Monthly => today.AddDays(1 - today.Day),
            _ => DateOnly.MinValue,
        };
    }

    private SqliteConnection Open()
    {
        // Without pooling, disposing the connection really closes the file, which SetAside needs
        // before its move.
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            opened.Open();
            using var command = opened.CreateCommand();
            command.CommandText = Schema;
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
