#!/usr/bin/env bash
# Starts the built game in its real window on the current screen, and checks how it starts and ends.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
game=(dotnet "$root/artifacts/bin/Ombrel.Desktop/release/Ombrel.Desktop.dll")
data=$(mktemp -d)
pid=
trap '[ -z "$pid" ] || kill "$pid" 2>/dev/null; rm -rf "$data" "$data.log"' EXIT

fail() {
  echo "The window test failed: $1" >&2
  cat "$data.log" >&2
  exit 1
}

# refuses WHY COMMAND...: the command must end with an error and say why in one line.
refuses() {
  local output
  output=$(timeout 30 "${@:2}" 2>&1) && fail "it started $1"
  [ -n "$output" ] && [ "$(wc -l <<<"$output")" = 1 ] || fail "no single clear line $1: $output"
}

"${game[@]}" --data "$data" >"$data.log" 2>&1 &
pid=$!
window=$(timeout 60 xdotool search --sync --name '^Ombrel$') || fail "no window appeared"
sleep 2

refuses "a second time on one data folder" "${game[@]}" --data "$data"
refuses "on a data folder that cannot be written" "${game[@]}" --data /dev/null/data
refuses "without a display" env -u DISPLAY -u WAYLAND_DISPLAY "${game[@]}" --data "$data/other"

kill -TERM "$pid"
wait "$pid" || fail "it did not end cleanly when asked to"
pid=
! grep -q Exception "$data.log" || fail "it logged an exception"
echo "The window opened and closed cleanly."
