# What ./play, ./test and ./dev share. They set $root before they source this.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names for OpenGL, X11, font lookup and the glyphs of all five languages.
GAME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 fontconfig fonts-noto-cjk)
# A screen and a mouse for machines that have neither.
SCREEN_PACKAGES=(xvfb xauth xdotool)

# Installs those of the packages that a Debian or Ubuntu machine lacks. Elsewhere it can only name what is missing.
need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    name_missing "$@"
    return
  fi

  local package missing=() as_root=()
  for package; do
    [ "$(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -cx installed)" -gt 0 ] ||
      missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing the system packages that this machine lacks: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

name_missing() {
  local library missing=() known
  known=$(PATH=$PATH:/sbin ldconfig -p 2>/dev/null || true)
  for library in libGL.so.1 libX11.so.6 libfontconfig.so.1; do
    grep -q "$library" <<<"$known" || missing+=("$library")
  done
  [ -n "$(fc-list :lang=ko 2>/dev/null)" ] || missing+=("a CJK font such as Noto Sans CJK")
  if [[ " $* " == *" xvfb "* ]]; then
    command -v xvfb-run >/dev/null || missing+=(xvfb-run)
    command -v xdotool >/dev/null || missing+=(xdotool)
  fi
  [ ${#missing[@]} = 0 ] || printf 'Please install with your package manager: %s\n' "${missing[@]}" >&2
}

# build PROJECT CONFIGURATION: silent unless it fails.
build() {
  local output
  output=$(dotnet build "$root/$1" --configuration "$2" --verbosity quiet 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

on_virtual_screen() {
  if command -v xvfb-run >/dev/null; then
    xvfb-run --auto-servernum --server-args '-screen 0 1600x1400x24 -noreset' "$@"
  else
    "$@"
  fi
}
