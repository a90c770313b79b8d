#!/usr/bin/env bash
# Kills the real game at random moments while a player clicks about and the game saves, again and again, and checks
# that every next start finds its progress: after each kill the main save reads, belongs to the same player, and
# nothing it held (its time, levels reached, battles played) has gone back. After the first kill the save is moved
# on to level 6, so a start that lost it and began a new player shows at once.
#
#   tools/kill-while-saving.sh [ROUNDS] [SEED]
#
# Needs a Release build, Xvfb, xdotool and jq. Prints a line a round and the figures at the end; exits 1 on the first
# lost progress.
set -euo pipefail
cd "$(dirname "$0")/.."

rounds=${1:-100}
RANDOM=${2:-1}
game=src/Tidesong.Desktop/bin/Release/net10.0/linux-x64/Tidesong.Desktop
[[ -x $game ]] || { echo "Build first: dotnet build Tidesong.slnx -c Release" >&2; exit 2; }

work=$(mktemp -d)
[[ -n ${KEEP:-} ]] && echo "working in $work"
data="$work/data"
mkdir -p "$data"
Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$work/display" >"$work/xvfb.log" 2>&1 &
xvfb=$!
trap 'kill "$xvfb" 2>/dev/null || true; [[ -n ${KEEP:-} ]] || rm -rf "$work"' EXIT
for _ in $(seq 100); do
  [[ -s "$work/display" ]] && break
  sleep 0.1
done
export DISPLAY=:$(head -n 1 "$work/display") LIBGL_ALWAYS_SOFTWARE=1 SDL_AUDIO_DRIVER=dummy TIDESONG_DATA_DIR="$data" TIDESONG_NO_MESSAGE_BOX=1

# What a save holds that must never go back: the player, the time of the save, and two counters that only grow.
progress() {
  jq -r '[.uid, .__last, .user.gamedatas_maxstage, .user.gamedatas_totalplaystage] | @tsv' <(sed '1s/^\xEF\xBB\xBF//' "$1")
}

kills=0 midwrite=0 changed=0 ended=0
before=""
for round in $(seq "$rounds"); do
  log="$work/round.log"
  "$game" >"$log" 2>&1 &
  pid=$!

  # A player clicks about the window for a random while; then the game is killed without warning.
  life=$((6000 + RANDOM % 14000))
  started=$(date +%s%3N)
  window=""
  while (($(date +%s%3N) - started < life)); do
    if [[ -z $window ]]; then
      window=$(xdotool search --name '^Tidesong$' 2>/dev/null | head -n 1 || true)
    else
      xdotool mousemove --window "$window" $((20 + RANDOM % 500)) $((20 + RANDOM % 920)) click 1 2>/dev/null || true
    fi
    sleep "0.$((RANDOM % 3 + 1))"
  done
  if ! kill -9 "$pid" 2>/dev/null; then
    # It ended by itself, before the kill: counted, and the run fails at the end, whatever the save says.
    wait "$pid" && code=0 || code=$?
    echo "round $round: the game ended by itself with exit code $code"
    cat "$log" "$data/errors.log" 2>/dev/null | tail -n 20
    ended=$((ended + 1))
  else
    wait "$pid" 2>/dev/null || true
    kills=$((kills + 1))
  fi
  ls "$data"/*.tmp >/dev/null 2>&1 && midwrite=$((midwrite + 1))

  [[ -f $data/op.d0 ]] || { echo "round $round: no save after the kill"; exit 1; }
  after=$(progress "$data/op.d0") || { echo "round $round: the main save does not read after the kill"; exit 1; }
  if [[ -n $before ]]; then
    read -r uid0 last0 max0 played0 <<<"$before"
    read -r uid1 last1 max1 played1 <<<"$after"
    if [[ $uid1 != "$uid0" ]] || ((last1 < last0 || max1 < max0 || played1 < played0)); then
      echo "round $round: progress went back, from $before to $after"
      exit 1
    fi
    [[ $after != "$before" ]] && changed=$((changed + 1))
  fi
  if ((round == 1)); then
    # A player some way on, whom a fresh save would betray at once.
    jq '.user.gamedatas_maxstage = 6 | .user.gamedatas_totalplaystage = 9 | .user.curStageID = 6' \
      <(sed '1s/^\xEF\xBB\xBF//' "$data/op.d0") >"$work/seasoned" && mv "$work/seasoned" "$data/op.d0"
    after=$(progress "$data/op.d0")
  fi
  echo "round $round: killed after ${life} ms; save $(tr '\t' ' ' <<<"$after")"
  before=$after
done

ls "$data"/*.unreadable-* >/dev/null 2>&1 && { echo "a save was set aside as unreadable"; exit 1; }
echo "$kills kills, $midwrite with a save half written, $changed saves moved on between kills: no progress lost"
((ended == 0)) || { echo "$ended times the game ended by itself before its kill"; exit 1; }
