#!/usr/bin/env bash
# Starts the built game in its real window on the current screen, and checks how it starts and ends.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
game=(dotnet "$root/artifacts/bin/Ombrel.Desktop/release/Ombrel.Desktop.dll")
data=$(mktemp -d)
pid=
trap '[ -z "$pid" ] || kill "$pid" 2>/dev/null; rm -rf "$data" "$data.log" "$data.refusal"' EXIT

fail() {
  echo "The window test failed: $1" >&2
  cat "$data.log" >&2
  exit 1
}

# refuses WHY COMMAND...: the command must say why in one line, and where there is a display, show it in a window of
# its own whose Quit button ends it with an error.
refuses() {
  local output=$data.refusal refused shown=
  timeout 60 "${@:2}" >"$output" 2>&1 &
  refused=$!
  for _ in $(seq 100); do
    kill -0 "$refused" 2>/dev/null || break
    shown=$(xdotool search --name '^Ombrel$' 2>/dev/null | grep -vx "${window:-none}" | head -n 1) && [ -n "$shown" ] && break
    sleep 0.2
  done
  if [ -n "$shown" ]; then
    sleep 2
    # The failure window is 420 x 747, and its last button is Quit.
    xdotool mousemove --window "$shown" 210 530 click 1
  fi
  wait "$refused" && fail "it started $1"
  [ $? != 124 ] || fail "its refusal could not be quit $1"
  [ -s "$output" ] && [ "$(wc -l <"$output")" = 1 ] || fail "no single clear line $1: $(cat "$output")"
}

"${game[@]}" --data "$data" >"$data.log" 2>&1 &
pid=$!
window=$(timeout 60 xdotool search --sync --name '^Ombrel$') || fail "no window appeared"
sleep 2

refuses "a second time on one data folder" "${game[@]}" --data "$data"
refuses "on a data folder that cannot be written" "${game[@]}" --data /dev/null/data
refuses "without a display" env -u DISPLAY -u WAYLAND_DISPLAY "${game[@]}" --data "$data/other"
mkdir "$data/garbled" && echo "garbage" >"$data/garbled/settings.ini"
refuses "with a garbled settings line" "${game[@]}" --data "$data/garbled"
grep -q "garbled/settings.ini" "$data.refusal" || fail "the refusal did not name the settings file"

kill -TERM "$pid"
wait "$pid" || fail "it did not end cleanly when asked to"
pid=
! grep -q Exception "$data.log" || fail "it logged an exception"
echo "The window opened and closed cleanly."
