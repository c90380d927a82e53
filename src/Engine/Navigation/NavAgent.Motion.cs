namespace Quillmoor.Engine.Navigation;

// Keeping up with the grid and walking the path.
public partial class NavAgent
{
    /// <summary>Takes up a position that something else wrote to the transform since the agent last did.</summary>
    private void AdoptWrites()
    {
        var position = Transform.Position;
        if (position != _written)
        {
            _position = _written = position;
            _isPlanDue = true;
        }
    }

    /// <summary>
    /// Notes a grid the agent has not stood on, lifting it onto open ground near by. True if it was new.
    /// </summary>
    private bool Attach(NavigationGrid grid)
    {
        if (grid == _grid)
        {
            return false;
        }

        _grid = grid;
        var isOnGround = grid.TryGetCell(_position, out var cell) && grid.IsGround(cell, AreaMask);
        if (!isOnGround && grid.Sample(_position, AttachReach, AreaMask, out var hit))
        {
            Write(hit.Position);
        }

        return true;
    }

    /// <summary>
    /// True when the agent stands on a cell of the grid that is of none of its areas, with the nearest ground within
    /// <see cref="StrandedReach"/>; from such a cell no step leads anywhere.
    /// </summary>
    private bool IsStranded(NavigationGrid grid, out Vector3 ground)
    {
        ground = _position;
        if (!grid.TryGetCell(_position, out var cell) || grid.IsGround(cell, AreaMask))
        {
            return false;
        }

        if (!grid.Sample(_position, StrandedReach, AreaMask, out var hit))
        {
            return false;
        }

        ground = hit.Position;
        return true;
    }

    private bool Plan(NavigationGrid grid)
    {
        _isPlanDue = false;
        _gridVersion = grid.Version;
        var status = grid.FindPath(_position, _wanted, AreaMask, _path);
        _isFollowing = status != NavPathStatus.Invalid;
        _corner = Math.Min(1, _path.CornerList.Count - 1);
        Destination = _isFollowing ? _path.End : _wanted;
        return _isFollowing;
    }

    private void Advance(NavigationGrid grid, float delta)
    {
        if (!_isFollowing || IsHeld)
        {
            Coast(grid, delta);
            return;
        }

        var remaining = DistanceLeft;
        if (remaining <= StoppingDistance)
        {
            Arrive(atEnd: StoppingDistance <= 0);
            return;
        }

        var braking = MathF.Sqrt(2 * Acceleration * (remaining - StoppingDistance));
        _speed = Maths.Approach(_speed, MathF.Min(Speed, braking), Acceleration * delta);

        // Creeping up on the end must still reach it.
        var step = MathF.Max(_speed, Acceleration * delta) * delta;
        if (step >= remaining - StoppingDistance)
        {
            if (StoppingDistance <= 0)
            {
                Arrive(atEnd: true);
                return;
            }

            step = remaining - StoppingDistance;
        }

        var start = _position;
        var target = Along(step);
        var reached = Slide(grid, start, target);
        Velocity = (reached - start) / delta;
        Turn(reached - start, delta);
        Write(reached);
    }

    /// <summary>The point so far along the path from where the agent stands, passing the corners it gets to.</summary>
    private Vector3 Along(float distance)
    {
        var corners = _path.CornerList;
        var point = _position;
        while (_corner < corners.Count)
        {
            var corner = corners[_corner];
            var leg = Vector2.Distance(point.XZ, corner.XZ);
            if (leg > distance)
            {
                var ahead = point.XZ + (corner.XZ - point.XZ) * (distance / leg);
                return new Vector3(ahead.X, corner.Y, ahead.Y);
            }

            distance -= leg;
            point = corner;
            if (_corner == corners.Count - 1)
            {
                break;
            }

            _corner++;
        }

        return point;
    }

    /// <summary>Slows to a halt off the path; an agent that has halted does nothing.</summary>
    private void Coast(NavigationGrid grid, float delta)
    {
        if (Velocity == Vector3.Zero)
        {
            return;
        }

        Velocity = Velocity.Approach(Vector3.Zero, Acceleration * delta);
        _speed = Velocity.Length();
        if (Velocity != Vector3.Zero)
        {
            Write(Slide(grid, _position, _position + Velocity * delta));
        }
    }

    /// <summary>
    /// Ends the walk. After a partial path the destination is kept, so the agent goes on if a way opens.
    /// </summary>
    private void Arrive(bool atEnd)
    {
        if (atEnd)
        {
            Write(_path.End);
        }

        _isFollowing = false;
        _isWanted = _path.Status == NavPathStatus.Partial;
        Velocity = default;
        _speed = 0;
    }

    /// <summary>
    /// Moves a step, axis by axis and never more than half a cell at a time, so that a blocked cell stops only
    /// the axis that runs into it and the walker slides along the edge.
    /// </summary>
    private Vector3 Slide(NavigationGrid grid, Vector3 from, Vector3 to)
    {
        if (!grid.TryGetCell(from, out var cell))
        {
            return to;
        }

        var parts = Math.Max(1, Maths.Ceiling(Vector2.Distance(from.XZ, to.XZ) / (grid.CellSize / 2)));
        var position = from.XZ;
        var step = (to.XZ - from.XZ) / parts;
        for (var i = 0; i < parts; i++)
        {
            position = SlideAxis(grid, position, position with { X = position.X + step.X }, ref cell);
            position = SlideAxis(grid, position, position with { Y = position.Y + step.Y }, ref cell);
        }

        // The last part lands exactly, or the end of the path would be missed by rounding.
        var landed = Vector2.DistanceSquared(position, to.XZ) < Maths.Epsilon * Maths.Epsilon ? to.XZ : position;
        return new Vector3(landed.X, grid.HeightOf(cell), landed.Y);
    }

    private Vector2 SlideAxis(NavigationGrid grid, Vector2 from, Vector2 to, ref int cell)
    {
        if (!grid.TryGetCell(new Vector3(to.X, 0, to.Y), out var next))
        {
            return grid.NearestWithin(cell, to);
        }

        if (next == cell)
        {
            return to;
        }

        if (grid.CanEnter(cell, next, AreaMask))
        {
            cell = next;
            return to;
        }

        return grid.NearestWithin(cell, to);
    }

    private void Turn(Vector3 motion, float delta)
    {
        var heading = motion.Flat;
        if (UpdateRotation && heading.Normalized != Vector3.Zero)
        {
            Transform.Rotation = Transform.Rotation.Approach(Quaternion.Facing(heading), AngularSpeed * delta);
        }
    }

    private void Write(Vector3 position)
    {
        Transform.Position = position;
        _position = position;
        _written = Transform.Position;
    }
}
